namespace Lapmoor.Playthroughs;

/// <summary>Finds the text on the screen that a player could not read.</summary>
public static class Legibility
{
    const float SmallestSize = 12;
    const float AllowedOverlap = 4;

    public static Playthrough AssertLegible(this Playthrough game)
    {
        var labels = Labels(game).ToList();
        string[] faults =
        [
            .. labels.Where(label => label.IsTruncated).Select(label => $"Cut off: {label.Text}"),
            .. labels.Where(label => label.FittedFontSize < Math.Min(SmallestSize, label.FontSize)).Select(label => $"Tiny: {label.Text}"),
            .. labels.Where(label => !Fonts.CanDraw(label.Text)).Select(label => $"In no font: {label.Text}"),
            .. game.Overlaps(),
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
        return game;
    }

    /// <summary>Pairs of labels that run into each other. What lies under a popup does not count.</summary>
    public static IEnumerable<string> Overlaps(this Playthrough game)
    {
        var labels = Labels(game).Where(label => label.IsExposed).Select(label => (label.Text, Area: OnCanvas(label))).ToList();
        return from first in labels.Index()
               from second in labels.Skip(first.Index + 1)
               let shared = first.Item.Area.Intersect(second.Area).Size
               where first.Item.Text != second.Text && Math.Min(shared.X, shared.Y) > AllowedOverlap
               select $"Overlap: {first.Item.Text} / {second.Text}";

        Rect OnCanvas(Label label)
        {
            var place = label.Owner.WorldMatrix;
            var text = label.TextArea.Transform(new Matrix3x2(place.M11, place.M12, place.M21, place.M22, place.M41, place.M42));
            return text.Intersect(game.World.Canvas.Visible().Find(shown => shown.Widget == label).Area);
        }
    }

    static IEnumerable<Label> Labels(Playthrough game) =>
        game.World.Canvas.Visible().Select(shown => shown.Widget).OfType<Label>().Where(label => label.Text.Length > 0);
}
