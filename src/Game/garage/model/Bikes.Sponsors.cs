/*
 * Decides which sponsors are on offer and which rider picture goes with a bike.
 * LoadRiderTextureFromAnywhere asks GetRiderName for a name and loads that picture; for a
 * sponsored bike the name comes from the sponsors list. That lookup can write as well: a sponsor
 * that is not on offer leads to ResetSponsor, which clears the open bikes' sponsorship and calls
 * the endpoint. So the sponsors have to be loaded before names are asked for.
 */
using System.Globalization;

namespace Lapmoor.Garage;

// Sponsors, and the rider picture that follows from them.
public sealed partial class Bikes
{
    public const int CategoryFilter = 1;
    public const int IdFilter = 2;

    /// <summary>The sponsor picked in the sponsor screens; attaching sends its id.</summary>
    public SponsorInfo selectedSponsor = new();

    public List<SponsorInfo> sponsors = [];

    SponsorListFilterVO? sponsorListFilter;

    public void LoadRiderTextureFromAnywhere(Picture destination, BikeTemplate bikeTemp)
    {
        var directory = bikeTemp.category == BikeCategory.Pro ? "BikesAndRiders/Riders" : "Sponsors/SponsorRider";
        // Comes before Waiting.Begin because it may run ResetSponsor, which calls Waiting.End
        // itself.
        var riderName = GetRiderName(bikeTemp, directory);
        Waiting.Begin();
        GetTextureUtils.GetTextureFromAnywhere(
            directory,
            riderName,
            texture =>
            {
                // The picture may have been destroyed while the texture was loading; the wait ends
                // either way.
                if (destination.IsAlive())
                {
                    destination.Texture = texture;
                    destination.SizeToPixels();
                    destination.Owner.SetActive(true);
                }

                Waiting.End();
            },
            Waiting.End);
    }

    /// <summary>The name of the rider's picture. Asking for it detaches a sponsor that is no longer on offer.</summary>
    public string GetRiderName(BikeTemplate bikeTemp, string directory = "") => bikeTemp switch
    {
        { id: BikeTables.LoanBikeId } => BikeTables.LoanRider,
        { category: BikeCategory.Team } => bikeTemp.image_url,
        ProBikeTemplate { category: BikeCategory.Pro } pro => pro.rider_image_url,
        _ => SponsoredRiderName(bikeTemp.sponsorship),
    };

    public void ResetSponsor()
    {
        Waiting.End();
        selectedSponsor = new SponsorInfo();
        // The equipped bike is added because its record need not be in the owned list; a null one
        // drops out in the filter.
        foreach (var bike in ownedBikes.Append(equippedBike).Where(bike => bike?.category == BikeCategory.Open))
        {
            bike!.sponsorship = "0";
        }

        Endpoints.Instance.AttachSponsor(null, null);
    }

    public bool IsFilter(int p_id, int p_type)
    {
        // Loaded on first use and then kept; without the resource nothing is filtered out.
        sponsorListFilter ??= Resources.Load<SponsorListFilterVO>(SponsorListFilterVO.ResourcePath);
        return sponsorListFilter is { } filter && p_type switch
        {
            CategoryFilter => filter.ListSponsorCategoryIdFilter.Exists(entry => entry.sponsorCategoryId == p_id),
            IdFilter => filter.ListSponsorIdFilter.Exists(entry => entry.isFilter && entry.sponsorId == p_id),
            _ => false,
        };
    }

    public bool IsOnOffer(SponsorInfo sponsor) =>
        sponsor.available != 0 && !IsFilter(sponsor.categoryId, CategoryFilter) && !IsFilter(sponsor.id, IdFilter);

    string SponsoredRiderName(string sponsorship)
    {
        if (!int.TryParse(sponsorship, CultureInfo.InvariantCulture, out var sponsorId))
        {
            return BikeTables.DefaultRider;
        }

        var sponsor = sponsors.FindLast(offered => offered.id == sponsorId && IsOnOffer(offered));
        // A sponsorship of "0" means none and resets nothing, while "7" with no such sponsor on
        // offer is detached from all open bikes.
        if (sponsor is null && sponsorId > 0)
        {
            ResetSponsor();
        }

        return sponsor?.name.ToLowerInvariant() ?? BikeTables.DefaultRider;
    }
}
