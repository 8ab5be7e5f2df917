/*
 * Builds the credits as one tall column inside a group, and hands that group to a
 * CreditsController, which moves it. The rider names are read from the bike tables on each build,
 * so the column's height follows the data.
 */
namespace Lapmoor.Core;

/// <summary>The credits, which end on the game's name.</summary>
public static class CreditsLayout
{
    static readonly string[] Libraries = ["Raylib", "SkiaSharp", "Svg.Skia", "Bouncy Castle", "SQLite", "Dapper", "Roboto"];

    public static SceneObject Build()
    {
        var roll = Column(20, [
            TitleArt.Logo(),
            .. Section("credits_made_by", []),
            Heading("credits_team", 30),
            .. Section("credits_riders", BikeTables.ShopRows(BikeCategory.Pro).Select(row => $"{row.first_name} {row.last_name}")),
            .. Section("credits_built_with", Libraries),
            Spacer(48),
            Heading("credits_thanks", 36).Within(900)]).Pivoted(0.5f, 0);

        // The block is placed by its end, which comes to rest in the middle of the canvas.
        var credits = new CreditsController { Credits = Group(roll.At(0, -CreditsController.EndY)) };
        // Puts the column's top 200 above the middle at the start: with a height of 3000, startY
        // is 4185, the end lies at 4185 - 6985 = -2800 and the top at 200.
        credits.startY = CreditsController.EndY - roll.Height + 200;
        return Screens.Node(new RavlexPopup(), "CreditPanel", Layers.Dialog + 1, Group(
            Backdrop(Setting.Podium),
            credits.Credits,
            CloseButton(Routes.CloseCredits.Follow).At(596, 316)).Carrying(credits));
    }

    /// <summary>
    /// With no names, as for credits_made_by, only the gap and the gold title remain.
    /// </summary>
    static IEnumerable<SceneObject> Section(string key, IEnumerable<string> names) =>
        [Spacer(48), Title(key, 22).Tinted(Palette.Gold).Sized(900, 32), .. names.Select(name => Heading("*" + name, 30).Owner)];
}
