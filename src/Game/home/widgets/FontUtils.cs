/*
 * Preloads glyphs as a routine, spread over frames so that no single frame bears the whole load.
 * GetPreCacheRoutine takes the font from a label and the characters from the shared ALL_GLYPHS.
 * SetGlyphs therefore affects only routines requested afterwards.
 */
namespace Lapmoor.Home;

/// <summary>Loads glyphs ahead of need, one a frame.</summary>
public static class FontUtils
{
    /// <summary>
    /// Holds 95 characters, the space at the end included, so a full run takes at least 95 frames.
    /// </summary>
    public static string ALL_GLYPHS = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789!@#$%^&*()-_+=~`[]{}|\\:;\"'<>,.?/ ";

    public static string SetGlyphs(string g) => ALL_GLYPHS = g;

    public static IEnumerator<Wait> GetPreCacheRoutine(Label label, Action? callback) =>
        PrecacheFontGlyphs(label.FontStyle, ALL_GLYPHS, callback);

    public static IEnumerator<Wait> PrecacheFontGlyphs(FontStyle font, string glyphs, Action? callback)
    {
        foreach (var glyph in glyphs)
        {
            Fonts.Preload(glyph, font);
            yield return Wait.Frame;
        }

        // An empty string skips the loop, yet the callback still comes after this wait.
        yield return Wait.EndOfFrame;
        callback?.Invoke();
    }
}
