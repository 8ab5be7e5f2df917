/*
 * Builds the picture, shading, captions and figures of one circuit card and stores each label and
 * picture that changes with the circuit in the CircuitRandomizer it is given. That component later
 * fills its label arrays by position, so the indices used here must follow the order of the texts
 * in its SetLabel. Build must therefore have run before a circuit is selected.
 */
namespace Lapmoor.Home;

/// <summary>A circuit's landscape with its name and figures on the left and its map on the right.</summary>
public static class CircuitCardLayout
{
    const float Left = -600;
    const float ColumnWidth = 192;

    public static SceneObject Build(CircuitRandomizer card)
    {
        // These are the card's own arrays, not copies, so an assignment to facts[1] below also
        // sets card.InsidePanelLabels[1]. A slot left unset would stay null and break the filling
        // of the texts.
        var (facts, speeds) = (card.InsidePanelLabels, card.MidLabels);
        return Group(
            card.texture = Image(Canvas.Size.X, Canvas.Size.Y).Blocking(),
            Block(Canvas.Size.X, Canvas.Size.Y, Palette.Ground.WithAlpha(0.15f)),
            Shading(900, Canvas.Size.Y, Palette.Ground.WithAlpha(0.95f), Palette.Ground.WithAlpha(0), Axis.Horizontal).At(-190, 0),
            card.flagTexture = Image().Pivoted(0, 0.5f).At(Left, 224),
            card.TopLabels[0] = Title(size: 46).Within(700).LeftAt(Left + 108, 238),
            card.TopLabels[1] = Body(size: 25).Within(700).LeftAt(Left + 110, 200),
            Card(624, 292).Faded(0.86f).At(Left + 312, 10),
            Fact("circuit_card_length", 0, 0, facts[1] = Figure(), facts[2] = Quiet()),
            Fact("circuit_card_width", 1, 0, facts[4] = Figure(), facts[5] = Quiet()),
            Fact("circuit_card_straight", 2, 0, facts[6] = Figure(), facts[7] = Quiet()),
            Divider(576).At(Left + 312, 30),
            Fact("circuit_card_corners", 0, 1, facts[3] = Figure()),
            Fact("circuit_card_average", 1, 1, speeds[0] = Figure()),
            Fact("circuit_card_top", 2, 1, speeds[1] = Figure()),
            Divider(576).At(Left + 312, -72),
            Row(12, Icon("ui-flag", 22), Caption("circuit_card_date"), facts[0] = Heading(size: 21)).LeftAt(Left + 24, -103),
            Card(624, 88).Faded(0.86f).At(Left + 312, -196),
            Caption("circuit_card_record").Within(180).LeftAt(Left + 24, -174),
            speeds[2] = Figure().Tinted(Palette.Gold).LeftAt(Left + 24, -208),
            speeds[3] = Heading(size: 22).Within(370).LeftAt(Left + 24 + ColumnWidth, -184),
            speeds[4] = Quiet().LeftAt(Left + 24 + ColumnWidth, -212),
            card.circuitTexture = Image().At(340, -20)).Named("CircuitCard");
    }

    static Label Figure() => Heading(size: 34).Within(ColumnWidth - 16);

    /// <summary>
    /// Places one cell of the three-by-two grid by its top left corner. Column 2 in row 1 lands at
    /// x = -600 + 24 + 2 * 192 = -192 and y = 134 - 124 = 10.
    /// </summary>
    static Stack Fact(string caption, int column, int row, params SceneObject[] values) =>
        Column(0, [Caption(caption).Within(ColumnWidth - 12), .. values])
            .Pivoted(0, 1).Aligned(0, 0).At(Left + 24 + column * ColumnWidth, 134 - row * 124);
}
