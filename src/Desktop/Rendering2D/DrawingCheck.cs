using System.Globalization;

namespace Lapmoor.Desktop;

/// <summary>
/// Tallies what the menus' drawing was compared with: each patch laid on the processor, and now and then the whole window, against
/// what the driver draws for the same quads from scratch. A pixel differs where its red, green or blue does; the window has no alpha.
/// </summary>
public sealed class DrawingCheck
{
    /// <summary>What the log line starts with.</summary>
    public const string Line = "Drawing checked against the driver:";

    public long PatchesLaid { get; private set; }

    public long PatchesLeftToDriver { get; private set; }

    public long WindowsCompared { get; private set; }

    /// <summary>Patches that the driver drew, from scratch or on a kept picture of what lies below their moving parts.</summary>
    public long PatchesDriven { get; private set; }

    public long PixelsCompared { get; private set; }

    public long PixelsDiffering { get; private set; }

    /// <summary>The first pixels that differed, as where, what was drawn and what the driver drew.</summary>
    public List<string> FirstDifferences { get; } = [];

    /// <summary>Why patches were left to the driver, with how often, the most frequent first.</summary>
    readonly Dictionary<string, int> reasons = [];

    public void LeftToDriver(string reason)
    {
        PatchesLeftToDriver++;
        reasons[reason] = reasons.GetValueOrDefault(reason) + 1;
    }

    /// <summary>Compares a patch laid on the processor with the driver's drawing of the whole frame, within the patch, row after row from the top.</summary>
    public void ComparePatch(PatchComposer.Picture laid, ReadOnlySpan<uint> driver)
    {
        PatchesLaid++;
        Compare(laid.Box, laid.Pixels.AsSpan(0, laid.Box.Width * laid.Box.Height), driver);
    }

    /// <summary>Compares a patch that the driver drew with its drawing of the whole frame from scratch, row after row from the top.</summary>
    public void CompareDriven(PixelBox box, ReadOnlySpan<uint> drawn, ReadOnlySpan<uint> driver)
    {
        PatchesDriven++;
        Compare(box, drawn, driver);
    }

    /// <summary>Compares what the window shows with the driver's drawing of the whole frame.</summary>
    public void CompareWindow(PixelBox box, ReadOnlySpan<uint> shown, ReadOnlySpan<uint> driver)
    {
        WindowsCompared++;
        Compare(box, shown, driver);
    }

    /// <summary>How many pixels differ, counting red, green and blue only.</summary>
    public static int Differing(ReadOnlySpan<uint> one, ReadOnlySpan<uint> other)
    {
        var count = 0;
        for (var i = 0; i < one.Length; i++)
        {
            count += ((one[i] ^ other[i]) & 0xFFFFFF) == 0 ? 0 : 1;
        }

        return count;
    }

    public override string ToString()
    {
        var invariant = CultureInfo.InvariantCulture;
        var first = FirstDifferences.Count > 0 ? " First: " + string.Join(", ", FirstDifferences) : "";
        var why = reasons.OrderByDescending(reason => reason.Value).Take(4).Select(reason => string.Create(invariant, $"{reason.Value} {reason.Key}"));
        return string.Create(
            invariant,
            $"{Line} {PatchesLaid} patches laid on the processor, {PatchesLeftToDriver} left to the driver, {PatchesDriven} drawn by it, "
            + $"{WindowsCompared} windows; "
            + $"{PixelsDiffering} of {PixelsCompared} pixels differ.{first}{(reasons.Count > 0 ? " Left for: " + string.Join("; ", why) : "")}");
    }

    void Compare(PixelBox box, ReadOnlySpan<uint> drawn, ReadOnlySpan<uint> driver)
    {
        PixelsCompared += drawn.Length;
        var differing = Differing(drawn, driver);
        PixelsDiffering += differing;
        for (var i = 0; differing > 0 && i < drawn.Length && FirstDifferences.Count < 4; i++)
        {
            if (((drawn[i] ^ driver[i]) & 0xFFFFFF) != 0)
            {
                FirstDifferences.Add(string.Create(
                    CultureInfo.InvariantCulture, $"{box.X + (i % box.Width)},{box.Y + (i / box.Width)} {drawn[i]:X8} for {driver[i]:X8}"));
            }
        }
    }
}
