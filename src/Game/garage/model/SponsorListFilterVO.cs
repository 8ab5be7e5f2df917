namespace Lapmoor.Garage;

/// <summary>The sponsors, and whole categories of sponsors, that the player cannot pick.</summary>
public sealed class SponsorListFilterVO
{
    public const string ResourcePath = "VO/SponsorListFilter/SponsorListFilter";

    public List<SponsorId> ListSponsorIdFilter = [];
    public List<SponsorCatergoryId> ListSponsorCategoryIdFilter = [];

    /// <summary>Hides the built-in sponsors of team and pro bikes, and the entry that only carries the social goal.</summary>
    public static SponsorListFilterVO Shipped() => new()
    {
        ListSponsorIdFilter = [new("Social goal", 15)],
        ListSponsorCategoryIdFilter = [new(3), new(4)],
    };

    public sealed record SponsorId(string name = "", int sponsorId = 0, bool isFilter = true);

    public sealed record SponsorCatergoryId(int sponsorCategoryId = 0);
}
