/*
 * Holds a colour as four floats and does its arithmetic part by part; nothing keeps the parts
 * within 0 to 1 until the colour is turned into one of Skia's.
 */
using SkiaSharp;

namespace Lapmoor.Engine;

/// <summary>A colour with straight alpha; every part runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>How light it looks, from 0 to 1.</summary>
    public float Brightness => 0.3f * R + 0.59f * G + 0.11f * B;

    /// <summary>
    /// Each cast keeps the low eight bits of its shift, so 0xFF8000 gives 255, 128 and 0. Bits
    /// above the lowest 24 are dropped; alpha comes only from the parameter.
    /// </summary>
    public static Color Hex(uint rgb, float alpha = 1) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    public static Color Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public static implicit operator SKColor(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above; the alpha stays.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>
    /// Clamping first keeps a part above 1, as Shade can give, from overflowing the byte. The added
    /// half rounds to the nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    static byte ToByte(float part) => (byte)(Math.Clamp(part, 0, 1) * 255 + 0.5f);
}
