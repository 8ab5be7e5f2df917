namespace Lapmoor.Garage;

/// <summary>One of the shop's four lists: where its bikes are, how they are fetched, and which popup describes them.</summary>
public sealed record ShopList(string TabKey, Func<IEnumerable<BikeTemplate>> Contents, Action<Action, Action> Request, string InfoKey)
{
    public const int Owned = 0, Open = 1, Team = 2, Pro = 3;

    // A page holds more than the whole catalogue, so there is only ever a first one.
    const int PerPage = 500;

    public static readonly IReadOnlyList<ShopList> All =
    [
        new("shop_tab_owned", () => Bikes.Instance.ownedBikes, (done, failed) => Endpoints.Instance.UserBikes(done, failed), ""),
        new("shop_tab_open", () => Bikes.Instance.openBikes,
            (done, failed) => Endpoints.Instance.GetOpenBikeList(1, PerPage, done, failed), "OpenBikeShopInfo"),
        new("shop_tab_team", () => Bikes.Instance.teamBikes,
            (done, failed) => Endpoints.Instance.GetTeamBikeList(1, PerPage, done, failed), "TeamBikeShopInfo"),
        new("shop_tab_pro", () => Bikes.Instance.proBikes,
            (done, failed) => Endpoints.Instance.GetProBikeList(1, PerPage, done, failed), "ProBikeShopInfo"),
    ];
}
