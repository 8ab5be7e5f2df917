namespace Lapmoor.Art;

/// <summary>Where a livery's second colour goes, as path data in centimetres with y up. Its edges are lined in the accent.</summary>
/// <param name="Flank">On the bike from the side: z and y. It leaves the middle of the fairing free for the wordmark.</param>
/// <param name="Jacket">On the left half of the leathers: x and the height above the hips.</param>
public sealed record Pattern(string Flank, string Jacket)
{
    public static readonly Pattern Sweep = new(
        "M120 70 C70 70 70 74 48 73 L-30 66 L-30 110 L5 110 C10 84 50 82 120 76Z M60 0 L60 47 C20 42 0 36 -60 34 L-60 0Z "
        + "M-40 60 L-120 92 L-120 60Z",
        "M30 46 C12 40 13 22 9 12 L11 -20 L30 -20Z");

    public static readonly Pattern Slash = new(
        "M120 120 L84 120 L44 60 L120 60Z M30 120 L8 120 L-14 70 L-60 0 L60 0 L60 44 L-2 40 L-2 68Z M-120 120 L-100 120 L-80 70 L-120 70Z",
        "M-5 8 L30 24 L30 -20 L-5 -20Z M10 60 L16 40 L30 40 L30 60Z");

    public static readonly Pattern Dart = new(
        "M100 76 L30 74 L50 92 L-20 120 L-20 70 L40 68Z M60 48 L-10 42 L8 34 L-60 26 L-60 0 L60 0Z M-52 80 L-120 112 L-120 94Z",
        "M-5 60 L-5 44 L0 43 L30 35 L30 60Z M30 22 L12 8 L30 -14Z");

    public static readonly Pattern Split = new(
        "M120 0 L120 74 L52 72 L42 44 L-20 38 L-20 0Z M-120 120 L-8 120 L8 84 L-10 60 L-120 60Z",
        "M-5 12 L0 12 L30 30 L30 -20 L-5 -20Z");

    public static readonly Pattern Wave = new(
        "M120 120 L120 78 C70 66 50 86 20 78 C0 72 -30 72 -50 78 C-70 84 -90 96 -120 92 L-120 120Z M60 30 C30 50 0 26 -60 36 L-60 0 L60 0Z",
        "M-5 60 L-5 41 C6 47 12 34 30 38 L30 60Z M-5 -20 L-5 6 C8 2 12 14 30 10 L30 -20Z");
}
