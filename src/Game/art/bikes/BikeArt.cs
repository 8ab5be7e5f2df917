/*
 * Registers the art of bikes, riders and sponsors as functions that paint or build it, not as
 * finished textures or models. Register is the entry: it walks the catalogue once and sends a row
 * to Sponsor or Bike, and both go through Picture or Outfit, which join a fixed folder to a name
 * from the row. The art is asked for by these exact paths, so a folder or suffix changed here must
 * change where it is loaded too.
 */
using static System.FormattableString;

namespace Lapmoor.Art;

/// <summary>Registers every model, texture and picture of bikes, riders, teams and sponsors under the path it is asked for by.</summary>
public static class BikeArt
{
    const string Pictures = "BikesAndRiders/";
    const string SponsorRiders = "Sponsors/SponsorRider/";

    public static void Register()
    {
        Resources.Register(Invariant($"BikeSetup_20{BikeTables.RavlexSeason}"), () => new Template<SceneObject>(BikeModels.Setup));
        Outfit(BikeTables.DefaultRider, Kit.Plain);
        Picture(SponsorRiders + BikeTables.DefaultRider, () => Portraits.Rider(Kit.Plain, Kit.Plain));
        foreach (var row in BikeTables.items)
        {
            if (row.category == BikeCategory.Sponsor)
            {
                Sponsor(row);
            }
            else
            {
                Bike(row);
            }
        }
    }

    /// <summary>The name of a maker's logo, which exists for the present season and for season 16.</summary>
    public static string BrandLogo(int season, string brand) => Invariant($"{season}_logo-{brand.ToLowerInvariant().Replace(" ", "")}");

    static void Bike(BikeInfoTable row)
    {
        var kit = Kit.Of(row);
        Picture(Pictures + "Bikes/" + row.image_url, () => Portraits.Bike(row));
        Picture(Pictures + "Thumbs/" + row.image_url, () => Portraits.Thumbnail(row));
        switch (row.category)
        {
            case BikeCategory.Open:
                // An Open bike has a path of its own. The others, sponsors aside, are built within
                // the BikeSetup holder, so only their pictures are registered here.
                Resources.Register("OpenBikes/" + row.bike_prefab, () => new Template<SceneObject>(() => BikeModels.Build(row)));
                // The wordmark depends on the brand alone, so both seasons get the same picture
                // under different names: a brand "Ab Cd" gives 16_logo-abcd for season 16.
                foreach (var season in (int[])[16, BikeTables.RavlexSeason])
                {
                    Picture(Pictures + "BrandLogo/" + BrandLogo(season, row.brand), () => Logos.Wordmark(Liveries.OfMaker(row.brand)));
                }

                break;
            case BikeCategory.Pro:
                Outfit(row.rider_texture, kit);
                Picture(Pictures + "Riders/" + row.rider_image_url, () => Portraits.Rider(kit, kit));
                Picture(Pictures + "ProRider/" + row.rider_image_url, () => Portraits.Face(kit));
                // Padded to two digits, so number 7 is filed as 07 and 46 stays 46.
                Picture(Invariant($"{Pictures}Numbers/{BikeTables.RavlexSeason}_{row.number:00}"), () => Logos.Number(kit));
                break;
            default:
                Outfit(row.rider_texture, kit);
                Picture(Pictures + "TeamLogo/" + row.team_logo, () => Logos.Team(kit.Livery));
                // A provided bike shows the loan rider in the bike's own helmet; the remaining
                // categories show the rider named by image_url in a plain one.
                var (rider, helmet) = row.category == BikeCategory.Provided ? (BikeTables.LoanRider, kit) : (row.image_url, Kit.Plain);
                Picture(SponsorRiders + rider, () => Portraits.Rider(kit, helmet));
                break;
        }
    }

    static void Sponsor(BikeInfoTable row)
    {
        var kit = Kit.Of(row);
        Outfit(row.rider_texture, kit);
        Picture(SponsorRiders + row.team_name, () => Portraits.Rider(kit, kit));
        Picture("Sponsors/SponsorsBikes/" + row.team_name, () => Portraits.InAction(kit, row));
        Picture("Sponsors/SponsorsLogo/" + row.team_name, () => Logos.Wordmark(kit.Livery));
    }

    static void Outfit(string name, Kit kit)
    {
        Picture("RiderTextures/Body/" + name, () => LeathersPaint.Of(kit));
        Picture($"RiderTextures/Helmets/{name}_helmet", () => HelmetPaint.Of(kit));
    }

    static void Picture(string path, Func<Texture> paint) => Resources.Register(path, paint);
}
