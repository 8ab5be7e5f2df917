namespace Lapmoor.Garage;

/// <summary>The parts from which every screen that shows a bike is laid out.</summary>
public static class BikeViews
{
    public const float CarouselWidth = 720;
    public const float CarouselHeight = 400;
    public const float BlockPitch = 25;

    /// <summary>A cell with the bike alone, or with its rider standing at its tail.</summary>
    public static Template<BikeItems> Cell(bool withRider) => new(() =>
    {
        var cell = new BikeItems();
        return cell.With(
            withRider ? cell.riderImage = Image().At(-204, 8) : Group(),
            cell.bikeImage = Image().At(withRider ? 62 : 0, -40),
            cell.checkmark = Disc(44, Palette.Green).With(Icon("ui-check", 26)).At(212, 164),
            cell.likeButton = AsButton(Disc(44, Palette.Raised).With(cell.likebtn = Icon("like", 26)), "Like", cell.UpdateLikeStatus)
                .At(268, 164));
    });

    /// <summary>The strip of the player's bikes between its two arrows.</summary>
    public static Widget Carousel(OwnedBikesDisplay screen)
    {
        screen.riderPrefab = Cell(withRider: true);
        screen.scrollview = Strip(screen.grid = CellGrid(CarouselWidth, CarouselHeight), out screen.centeredChild);
        return Group(screen.scrollview, Arrows(screen.LeftScroll, screen.RightScroll, out screen.LeftArrow, out screen.RightArrow));
    }

    public static ScrollView Strip(Grid cells, out CenterOnChild centering)
    {
        var strip = Theme.Carousel(CarouselWidth, CarouselHeight, cells).Named("Carousel");
        centering = strip.Owner.Get<CenterOnChild>()!;
        return strip;
    }

    public static Widget Arrows(Action previous, Action next, out SceneObject left, out SceneObject right) => Group(
        left = ArrowButton(pointsRight: false, previous).At(30 - CarouselWidth / 2, -16).Hidden(),
        right = ArrowButton(pointsRight: true, next).At(CarouselWidth / 2 - 30, -16).Hidden());

    /// <summary>A bike's name plate, 520 by 64, with its content in the middle.</summary>
    public static Stack Details(out BikeDetails details)
    {
        var plate = details = new BikeDetails();
        return Row(16,
            plate.number = Image().Hidden(),
            plate.brand = Image().Hidden(),
            plate.teamtexture = Image(85, 64).Hidden(),
            plate.name = Body(size: 32).InCapitals().Within(300),
            plate.open = Title(size: 30).Within(300),
            Column(0, plate.teamBike = Title(size: 28).Within(400), plate.nameteambike = Quiet(size: 19).Within(400)).Aligned(0),
            plate.flag = Image(120, 62).Scaled(0.6f).Hidden()).Sized(520, 64).Named("BikeDetails").Carrying(plate);
    }

    /// <summary>A bar of level blocks over as many capacity blocks, which fill it from the left.</summary>
    public static Widget StatBar(out StatBarTweener bar, int blocks = 10)
    {
        bar = new StatBarTweener();
        return Group(
            Blocks(block => block.Tinted(Palette.Line.Shade(1.45f))).Named("StatsBarDiable"),
            Blocks(block => block.Tinted(Palette.Green).Carrying(FadeIn(), Flash())).Carrying(bar)).Sized(blocks * BlockPitch, 14);

        Widget Blocks(Func<Sprite, Sprite> dress) => Group([.. Enumerable.Range(0, blocks)
            .Select(i => dress(Icon("stat-block")).At((i - (blocks - 1) / 2f) * BlockPitch, 0).Owner)]);

        static AlphaTween FadeIn() => new() { From = 0, To = 1, Enabled = false };

        static ColorTween Flash() =>
            new() { From = Palette.Green, To = Palette.Text, Duration = 0.5f, Style = TweenStyle.PingPong, Enabled = false };
    }

    /// <summary>A track's icon and name over its bar.</summary>
    public static Widget Track(UpgradeTrack track, out StatBarTweener bar) => Group(
        Icon(track.Icon, 36).At(-134, 0),
        Heading(track.CaptionKey, 19).Within(250).LeftAt(-100, 11),
        StatBar(out bar, track.Role is null ? 10 : 5).At(track.Role is null ? 25 : -37.5f, -12)).Sized(304, 48);
}
