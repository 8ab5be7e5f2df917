namespace Lapmoor.Competitions;

/// <summary>The parts that the layouts of boards and standings share.</summary>
static class CompetitionViews
{
    public const float FieldWidth = 568;

    const float RowGap = 4;

    /// <summary>A scrolling list of rows of one height.</summary>
    public static ScrollView List<TRow>(out RowList<TRow> list, float width, float height, float rowHeight, Func<TRow> buildRow)
        where TRow : Component
    {
        var grid = ListGrid(rowHeight + RowGap);
        var view = ScrollList(width + 20, height, grid);
        list = new RowList<TRow>(view, grid, new Template<TRow>(buildRow));
        return view;
    }

    /// <summary>Puts a row's component on a plate that lights under the pointer and can be clicked.</summary>
    public static TRow OnPlate<TRow>(this TRow row, float width, float height, Action click, params SceneObject[] content)
        where TRow : Component =>
        AsButton(Block(width, height, Palette.Raised.WithAlpha(0.92f), 6).With(content), "Row", click).Owner.Add(row);

    /// <summary>The wash and outline that set the player's own row, or the selected one, apart.</summary>
    public static Widget Marker(float width, float height) => Group(
        Shading(width - 4, height - 4, Palette.Red.WithAlpha(0.38f), Palette.Red.WithAlpha(0.04f), Axis.Horizontal),
        Frame(width, height, Palette.Red, 6));

    public static Widget RankBadge(out Sprite plate, out Label number) =>
        Group(plate = Icon("11").Sized(64, 40), number = Heading(size: 21).Within(48).Outlined(1));

    /// <summary>A prize on its plate.</summary>
    public static Sprite PrizePlate(out Picture prize, float width, float height) =>
        Icon().Sized(width, height).Do(plate => plate.Fit = Fit.Stretch).With(prize = Image());

    /// <summary>Lines for the prize tiers, the first three on gold, silver and bronze.</summary>
    public static Stack Tiers(out PrizesDisplayController[] lines, int count, float width)
    {
        string[] plates = ["08", "09", "10"];
        lines = [.. Enumerable.Range(0, count).Select(tier => Tier(plates.ElementAtOrDefault(tier) ?? "11", width))];
        return Column(4, [.. lines.Select(line => line.Owner)]).Pivoted(0, 1);
    }

    /// <summary>The form with which a prize is claimed; a name field goes before the two that every claim has.</summary>
    public static Widget ClaimForm(PrizeClaimForm form, Button close, params TextInput[] before)
    {
        form.email = TextField("claim_email_hint", FieldWidth);
        form.address = TextField("claim_address_hint", FieldWidth, 104);
        TextInput[] fields = [.. before, form.email, form.address];
        foreach (var (index, field) in fields.Index())
        {
            field.Next = fields[(index + 1) % fields.Length];
        }

        return Dialog("ClaimForm", Title("claim_title"), FieldWidth + 72, close,
        [
            Row(16, Icon("ui-gift", 44).Tinted(Palette.Gold), Paragraph("claim_notice", FieldWidth - 60, 18).Aligned(0)),
            .. fields.Select(field => field.Owner),
            GoButton("claim_send_label", form.SendRewardReply),
        ]);
    }

    static PrizesDisplayController Tier(string plate, float width)
    {
        var line = new PrizesDisplayController { prizeAmount = Heading(size: 21).Sized(width - 92, 36).Aligned(0) };
        line.prizeAmount.LineSpacing = 1;
        return Group(
            Icon(plate).Sized(72, 32).Do(sprite => sprite.Fit = Fit.Stretch).At(36 - width / 2, 0)
                .With(line.rankRange = Heading(size: 18).Within(56).Outlined(1)),
            Row(6, line.prizeIcon = Icon(size: 26), line.prizeAmount).LeftAt(82 - width / 2, 0))
            .Sized(width, 36).Owner.Add(line);
    }
}
