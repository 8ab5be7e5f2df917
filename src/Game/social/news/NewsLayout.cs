/*
 * Builds two screens: the news with its class tabs and standings, and the popup table. Build
 * creates the two controllers first, since NewsInfoController takes its DummyNews in the
 * constructor and DummyNews holds it in return. Screen and Table then lay out the controls, store
 * them in the controllers' fields and set the templates from which rows are copied. Columns places
 * both the table's headings and its rows, which keeps them aligned.
 */
using static Lapmoor.Social.SocialParts;

namespace Lapmoor.Social;

/// <summary>The news screen, and the table that its item opens.</summary>
static class NewsLayout
{
    const float ColumnWidth = 296;
    const float TableWidth = SheetWidth - 24;

    /// <summary>
    /// The order counts: position plus one is the tab number that DummyNews.ShowStandings picks by,
    /// so "*Kelv2" gives 2 and ravlex2. The first character is dropped from the tab's object name.
    /// </summary>
    static readonly string[] Classes = ["*Ravlex", "*Kelv2", "*Kelv3"];

    public static SceneObject[] Build()
    {
        // A resource that is not found becomes an empty text, as json2015Standing may not be null.
        var news = new DummyNews { json2015Standing = Resources.Load<string>("news/last-season") ?? "" };
        news.newsinfocontroller = new NewsInfoController(news);
        return [Screen(news), Table(news.newsinfocontroller)];
    }

    static SceneObject Screen(DummyNews news)
    {
        var close = CloseButton(() => Menu.Close("OpenNews"), new TransitionButton { isOpen = true }.OpenMainNavBtn);
        Toggle[] tabs = [.. Classes.Select((name, index) => ClassTab(news, name, index + 1))];
        news.toggle = tabs[0];
        news.itemTemplate = new(() => Item(new NewsViewItem()));
        news.standingTemplate = new(() => Standing(new resultPosStatItem()));
        var sheet = Sheet("DummyNews1", close,
            news.NewsGrid = ListGrid(SheetHeight).At(-328, 0),
            Tabs(tabs).At(220, 230),
            Standings("news_round", out news.RoundGrid, out news.RoundPanel).At(60, 0),
            Standings("news_season", out news.SeasonGrid, out news.SeasonPanel).At(380, 0)).Carrying(new NewsTabStarter(news));
        return Screens.Node(news, "OpenNews", Layers.Social, sheet, close);
    }

    /// <summary>
    /// Changed also reports a tab being switched off; acting on that would redraw the class being
    /// left.
    /// </summary>
    static Toggle ClassTab(DummyNews news, string name, int number) => Tab(name, 210).Named(name[1..]).Do(tab => tab.Changed += isOn =>
    {
        if (isOn)
        {
            news.SelectClassTab(number);
        }
    });

    /// <summary>
    /// The list is 304 wide and shifted by 4, so it runs from -148, level with the caption, to 156.
    /// The grid's -4 cancels the shift, which centres the rows of 288 in the column.
    /// </summary>
    static Widget Standings(string titleKey, out Grid grid, out ScrollView view) => Group(
        Caption(titleKey).Within(ColumnWidth).LeftAt(-ColumnWidth / 2, 180),
        view = ScrollList(ColumnWidth + 8, 408, grid = ListGrid(41).At(-4, 0)).At(4, -48));

    static resultPosStatItem Standing(resultPosStatItem row) => Block(ColumnWidth - 8, 37, Palette.Raised, 4).With(
        row.leftLabel = Heading(size: 20).Within(130).LeftAt(-128, 0),
        row.rightLabel = Body(size: 19).Tinted(Palette.Ice).Within(120).RightAt(128, 0)).Owner.Add(row);

    static NewsViewItem Item(NewsViewItem item) => AsButton(
        Block(408, SheetHeight, Palette.Raised, 8).With(
            Image("Social/news-cover", 408, 288).Do(picture => picture.CornerRadius = 8).At(0, 108),
            item.videoIcon = Icon("ui-play", 56).At(0, 108),
            item.redAlert = Badge(Title("inbox_new", 16), Palette.Red, 72).At(-152, 224),
            item.HeadLabel = Title(size: 30).Sized(360, 48).Aligned(0).At(0, -76),
            item.contentLabel = Body().Tinted(Palette.Silver).Sized(360, 104).Aligned(0, 0).At(0, -160),
            Icon("ui-right", 22).Tinted(Palette.Red).At(172, -222)),
        "NewsItem",
        item.OnClick).Owner.Add(item);

    static SceneObject Table(NewsInfoController table)
    {
        var close = CloseButton(table.Close);
        table.rowTemplate = new(() => TableRow(new WorldStandingItem()));
        table.grid = ListGrid(47);
        // The headings' shift of -12 matches the grid's, or they would not stand above their
        // columns.
        var content = Group(
            Columns(Caption("news_position"), Caption("news_rider"), Caption("news_bike"), Caption("news_nation"), Caption("news_points"))
                .At(-12, 244),
            table.scrolview = ScrollList(SheetWidth, 472, table.grid.At(-12, 0)).At(0, -16)).Sized(SheetWidth, SheetHeight);
        var dialog = Dialog("Table", table.HeaderLabel = Title(), SheetWidth + 72, close, content);
        return Screens.Node(table, "NewsInfoPopUp", Layers.SocialPopup, dialog, close);
    }

    static WorldStandingItem TableRow(WorldStandingItem row) => Block(TableWidth, 43, Palette.Raised, 4).With(
        row.flag = Image(36, 24).At(136, 0),
        Columns(
            row.posLabel = Heading(size: 22).Tinted(Palette.Gold),
            row.riderLabel = Heading(size: 22),
            row.bikeLabel = Body().Tinted(Palette.Silver),
            row.nationLabel = Body().Tinted(Palette.Silver),
            row.pointsLabel = Heading(size: 22).Tinted(Palette.Ice))).Owner.Add(row);

    /// <summary>
    /// Offsets are from the row's centre. The rider runs from -424 to -124 and the bike from -104
    /// to 96, which leaves room for the flag at 118 to 154 before the nation at 168.
    /// </summary>
    static Widget Columns(Label position, Label rider, Label bike, Label nation, Label points) => Group(
        position.Within(64).At(-476, 0),
        rider.Within(300).LeftAt(-424, 0),
        bike.Within(200).LeftAt(-104, 0),
        nation.Within(220).LeftAt(168, 0),
        points.Within(100).RightAt(496, 0));
}
