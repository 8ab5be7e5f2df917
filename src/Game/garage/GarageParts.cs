namespace Lapmoor.Garage;

/// <summary>What the shop, the garage and the sponsor screens have in common: a stage on the left and a card on the right.</summary>
static class GarageParts
{
    public const float StageX = -256;
    public const float CardX = 368;
    public const float CardWidth = 480;
    public const float HeadlineY = 248;
    public const float FootY = -308;

    public static Stack ScreenName(string key, params SceneObject[] controls) =>
        Headline(Title(key, 34).Within(340)).With(controls).At(-608, HeadlineY);

    public static Button HelpDisc(Action<Game> openArticle) =>
        AsButton(Disc(36, Palette.Raised).With(Icon("ui-help", 22)), "Help", () => openArticle(Game.Instance));

    /// <summary>Lifts parts of a screen above the top bar.</summary>
    public static Panel OnTop(params SceneObject[] parts) => new Panel { Depth = Layers.Dialog }.With(parts);

    public static Stack PriceTag(string icon, out Label amount, float size = 26) => Row(Icon(icon, size + 4), amount = Heading(size: size));

    /// <summary>The most that a sponsor pays in a day, under its caption.</summary>
    public static Stack DailyPay(out Label amount, float width, float size) =>
        Column(4, Caption("weekly_sponsor_payment").Within(width), PriceTag("icon_coins", out amount, size));

    /// <summary>A word from the mentor that leaves the rest of the screen usable, and waits behind no window.</summary>
    public static Widget Hint(out Label text)
    {
        var hint = Group().Sized(520, 128).Named("Hint").Hidden();
        var face = Block(520, 128, Palette.Panel, 8).Blocking().With(
            Frame(520, 128, Palette.Gold),
            Icon("mentor").Sized(130, 156).At(-186, 17),
            text = Body(size: 19).Sized(348, 66).LeftAt(-112, 22),
            SecondaryButton("garage_hint_ok", () => hint.SetActive(false)).Sized(150, 38).At(164, -35));
        return hint.With(face).Carrying(new WaitingTip(face.Owner));
    }

    public static Picture Beacon(out SponsorBeacon beacon)
    {
        var color = Palette.Gold.WithAlpha(0.45f);
        var flash = new ColorTween { From = color, To = Palette.Red, Duration = 0.35f, Style = TweenStyle.PingPong, Enabled = false };
        var breath = Pulse(0.2f);
        return Glow(380, 150, color).Carrying(flash, breath, beacon = new SponsorBeacon(flash, breath));
    }
}
