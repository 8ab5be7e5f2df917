/*
 * Holds a fixed table from two-letter country codes to language ids, written as one group per
 * language and flattened into single items sorted by code. A country outside the groups has no
 * item.
 */
namespace Lapmoor.Home;

/// <summary>The game's language for each country. The language in use comes from the device or the player, never from here.</summary>
public static class LanguageMappingCC2
{
    /// <summary>
    /// Codes are split at single spaces, so a string continued on the next line must keep its
    /// trailing space. This field must stay above items, because static fields are initialised in
    /// textual order.
    /// </summary>
    static readonly (int LanguageId, string Countries)[] Groups =
    [
        (1, "AE AG AI AL AO AU BB BG BH BM BS BT BW BZ CA CG CY CZ DK DM DO DZ EE EG FI FJ FM GB GD GH GM GR GY HK HR HU IE "
            + "IL IN IS JM JO KE KH KN KW KY LA LB LC LK LR LT LV MD MK MN MR MS MT MW NA NG NL NO NP NZ OM PG PH PK PL PW QA "
            + "RO SA SB SE SG SI SK SL SN SZ TC TD TH TN TR TT TZ UG US VC VG YE ZA ZW"),
        (2, "BE BF BJ CH FR LU MG ML MU NE SC SR"),
        (3, "IT"),
        (4, "AT DE"),
        (5, "AR BO CL CO CR EC ES GT HN MX NI PA PE PY SV UY VE"),
        (6, "AM AZ BY KG KZ RU TJ TM UA UZ"),
        (7, "BR CV GW MZ PT ST"),
        (8, "CN MO TW"),
        (9, "BN ID MY"),
        (10, "KR"),
        (11, "JP"),
        (13, "VN"),
    ];

    public static readonly LanguageMappingCC2Item[] items =
    [
        .. Groups.SelectMany(group => group.Countries.Split(' ').Select(code => new LanguageMappingCC2Item(code, group.LanguageId)))
            .OrderBy(item => item.CC2, StringComparer.Ordinal),
    ];

    /// <summary>
    /// A separate copy, so replacing an element of items doesn't change this list.
    /// </summary>
    public static IReadOnlyList<LanguageMappingCC2Item> itemList { get; } = [.. items];
}
