/*
 * Builds the sliding menu's scene tree and wires its controls to the objects that drive them.
 * Build makes one AnimationController and shares it: it moves the panel, and the scrim's
 * ColliderEnabler reads it to know when the menu is open. Entries fills in fields of the
 * SlidingMenu and of the HudController passed in, so the HUD can reach a badge that lives inside
 * the menu.
 */
namespace Lapmoor.Home;

/// <summary>The sliding menu's panel, which rests just off the canvas's right edge.</summary>
public static class SlidingMenuLayout
{
    /// <summary>
    /// Tied to OpenX so that the slide moves the panel by exactly its own width: 350 wide, moved by
    /// -350.
    /// </summary>
    const float Width = -ColliderEnabler.OpenX;

    public static SceneObject Build(HudController hud)
    {
        var menu = new SlidingMenu();
        menu.slide = new AnimationController
        {
            animationStyle = AnimationController.AnimationType.CameraPosition,
            EndingValue = new Vector3(ColliderEnabler.OpenX, 0, 0),
            duration = 0.2f,
        };
        // The centre lies half a panel beyond the canvas's right edge, so the panel's left edge
        // just touches that edge at rest.
        var panel = Block(Width, Canvas.Size.Y, Palette.Panel).Blocking().At((Canvas.Size.X + Width) / 2, 0).With(
            Block(3, Canvas.Size.Y, Palette.Red).At(-Width / 2, 0),
            Headline(Title("menu_title", 30).Within(190)).At(24 - Width / 2, 320),
            CloseButton(Routes.CloseMenu.Follow).At(Width / 2 - 44, 320),
            Entries(menu, hud).Pivoted(0.5f, 1).At(0, 272),
            TitleArt.Logo().Scaled(0.36f).Faded(0.5f).At(0, -312));
        menu.shade = Scrim(0.6f).Carrying(new ColliderEnabler { animationController = menu.slide, Touchable = false });
        // The slide rides on a group around the panel, not on the panel, whose own offset is never
        // 0. ColliderEnabler compares that group's LocalX with exactly 0 and OpenX to tell rest
        // from open. The scrim has a separate group, so it stays still.
        return Screens.Node(menu, "HamburgerMenu", Layers.SlidingMenu, Group(Group(menu.shade), Group(panel).Carrying(menu.slide)));
    }

    static Stack Entries(SlidingMenu menu, HudController hud)
    {
        var open = new TransitionButton { isOpen = true };
        hud.redObj = Badge(hud.redLabel = Heading(size: 16), Palette.Red, 48).At(120, 0);
        return Column(
            menu.leaveGarageButton = Entry("menu_leave_garage", "ui-home", GarageStats.Leave),
            menu.profileButton = Entry("menu_profile", "ui-person", open.OpenPlayerStats),
            Entry("menu_friends", "ui-friends", open.OpenFriends),
            menu.inboxButton = Entry("menu_inbox", "ui-mail", open.OpenInbox).With(hud.redObj),
            Entry("menu_news", "ui-news", open.OpenNews),
            Entry("menu_contact", "icon-contacts", () => Menu.Open("FindContact")),
            Entry("menu_settings", "ui-settings", () => Menu.Open("OpenSettings")),
            Entry("menu_help", "ui-help", HudController.ScreenHelp));
    }

    /// <summary>
    /// Each entry gets the route that closes the menu as well as its own action.
    /// </summary>
    static Button Entry(string key, string icon, Action open) => AsButton(
        Block(Width - 40, 60, Palette.Raised, 6).With(Icon(icon, 30).At(-120, 0), Title(key, 22).Within(176).LeftAt(-88, 0)),
        key, Routes.CloseMenu.Follow, open);
}
