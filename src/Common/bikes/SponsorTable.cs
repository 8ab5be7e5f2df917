using System.Collections.Immutable;

namespace Lapmoor.Common;

/// <summary>Every sponsor: nine that Open riders choose from, one for each higher class, and the one that pays for a social link.</summary>
public static class SponsorTable
{
    public const int OpenCategory = 1;
    public const int TeamCategory = 3;
    public const int ProCategory = 4;
    public const int SocialCategory = 5;

    public const int TeamSponsorId = 11;
    public const int ProSponsorId = 12;
    public const int SocialSponsorId = 15;

    public const int SocialGoalId = 1;

    public static readonly ImmutableArray<Sponsor> All =
    [
        new(1, "Brasset", OpenCategory, 1, 1050),
        new(2, "Voltique", OpenCategory, 2, 1050),
        new(3, "Kumo Cola", OpenCategory, 3, 980),
        new(4, "Halden", OpenCategory, 4, 980),
        new(5, "Zestra", OpenCategory, 5, 980),
        new(6, "Orbiq", OpenCategory, 6, 910),
        new(7, "Ferrox", OpenCategory, 7, 910),
        new(8, "Tidewell", OpenCategory, 8, 910),
        new(9, "Nimbara", OpenCategory, 9, 910),
        new(TeamSponsorId, "Paddock Partners", TeamCategory, 10, 2100),
        new(ProSponsorId, "Champions Circle", ProCategory, 11, 3500),
        new(SocialSponsorId, "Fan Club", SocialCategory, 12, 490),
    ];

    /// <summary>The sponsors that an Open rider may choose.</summary>
    public static IEnumerable<Sponsor> Pickable => All.Where(sponsor => sponsor.CategoryId == OpenCategory);
}
