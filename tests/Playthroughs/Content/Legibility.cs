namespace Lapmoor.Playthroughs;

/// <summary>Finds the text on the screen that a player could not read, or that is left in English where the texts have the language.</summary>
public static class Legibility
{
    const float SmallestSize = 12;
    const float AllowedOverlap = 4;

    static readonly Dictionary<string, HashSet<string>> EnglishOnly = [];

    public static Playthrough AssertLegible(this Playthrough game)
    {
        var labels = Labels(game).ToList();
        string[] faults =
        [
            .. labels.Where(label => label.IsTruncated).Select(label => $"Cut off: {label.Text}"),
            .. labels.Where(label => label.FittedFontSize < Math.Min(SmallestSize, label.FontSize)).Select(label => $"Tiny: {label.Text}"),
            .. labels.Where(label => !Fonts.CanDraw(label.Text)).Select(label => $"In no font: {label.Text}"),
            .. labels.Where(label => !IsKeyCap(label) && IsLeftInEnglish(label.Text)).Select(label => $"In English: {label.Text}"),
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

    /// <summary>Whether a label reads as one of the English texts whose line in the language shown says something else.</summary>
    public static bool IsLeftInEnglish(string shown)
    {
        var code = Fonts.Language;
        if (code == "en")
        {
            return false;
        }

        if (!EnglishOnly.TryGetValue(code, out var english))
        {
            var local = Table(code);
            english = EnglishOnly[code] = [.. Table("en").Where(line => local.GetValueOrDefault(line.Key) is { } text && Plain(text) != Plain(line.Value))
                .Select(line => Plain(line.Value))];
        }

        return english.Contains(Plain(shown));
    }

    // A key is named as its cap reads, in every language.
    static bool IsKeyCap(Label label)
    {
        for (var node = label.Owner; node is not null; node = node.Parent)
        {
            if (node.Name == "Hotkey")
            {
                return true;
            }
        }

        return false;
    }

    // Capitals, a closing stop and the dots of a waiting label do not make a text another one.
    static string Plain(string text) => text.Trim().TrimEnd('.', ' ', '!', ':').ToUpperInvariant();

    static Dictionary<string, string> Table(string code) => Languages.ListOf(code).Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(line => line.Split('#')).Where(parts => parts.Length == 3).DistinctBy(parts => parts[1]).ToDictionary(parts => parts[1], parts => parts[2]);

    static IEnumerable<Label> Labels(Playthrough game) =>
        game.World.Canvas.Visible().Select(shown => shown.Widget).OfType<Label>().Where(label => label.Text.Length > 0);
}
