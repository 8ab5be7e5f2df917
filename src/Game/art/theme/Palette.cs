/*
 * Holds the shared colours, written as 0xRRGGBB. The backdrops and the theme's controls read them
 * from here and vary them where they are used, through WithAlpha, Shade or Lerp, so a change to a
 * value here reaches those shades too.
 */
namespace Lapmoor.Art;

/// <summary>The colours of a race broadcast at night.</summary>
public static class Palette
{
    public static readonly Color Ground = Color.Hex(0x0E1116);
    public static readonly Color Panel = Color.Hex(0x1A202B);
    public static readonly Color Raised = Color.Hex(0x252D3C);
    public static readonly Color Line = Color.Hex(0x2C3444);
    public static readonly Color Text = Color.Hex(0xF2F5F9);
    public static readonly Color Quiet = Color.Hex(0x93A0B4);
    public static readonly Color Red = Color.Hex(0xE8362D);
    public static readonly Color Green = Color.Hex(0x2FBF71);
    public static readonly Color Gold = Color.Hex(0xFFC53D);
    public static readonly Color Ice = Color.Hex(0x57D3FF);
    public static readonly Color Silver = Color.Hex(0xC9D2E0);
    public static readonly Color Bronze = Color.Hex(0xD98B4A);
}
