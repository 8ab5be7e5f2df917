namespace Lapmoor.Engine;

/// <summary>All that the canvas is drawn from. The clip is in pixels.</summary>
public readonly record struct Quad(Raster Raster, Rect Clip, Corner A, Corner B, Corner C, Corner D);
