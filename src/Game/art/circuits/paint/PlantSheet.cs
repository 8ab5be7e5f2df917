/*
 * Keeps the look, size, outline and place in the texture of each plant, all found by the number of
 * its Plant. Paint fills the cells of the plants that a circuit uses and leaves the rest clear, so
 * AreaOf holds for any circuit. Draw paints one plant into any rectangle, for the sheet or on its
 * own, by handing a PlantPainter to the recipe in Kinds.
 */
using SkiaSharp;

namespace Lapmoor.Art;

/// <summary>The texture of all trees and flowers, four by four in the order of <see cref="Plant"/>.</summary>
public static class PlantSheet
{
    const int Across = 4;
    const int Cell = PlantPainter.Size;

    /// <summary>
    /// The order must match the Plant enum, since the position is the key. Sixteen kinds fill the
    /// four by four cells. Width and height are kept apart from the picture, which is painted in a
    /// square cell whatever the plant's shape.
    /// </summary>
    static readonly (float Width, float Height, Action<PlantPainter> Paint)[] Kinds =
    [
        (15, 14, tree => tree.Broadleaf(0x24481C, 0x74A038, crownBottom: 205)),
        (10.5f, 20, tree => tree.Conifer(0x12301E, 0x407444)),
        (3.6f, 16, tree => tree.Column(0x142E18, 0x48702C)),
        (6.5f, 22, tree => tree.Column(0x305820, 0x94B448)),
        (15, 14, tree => tree.Broadleaf(0x1C3C1C, 0x648C34, crownBottom: 112)),
        (10, 14, tree => tree.Palm(0x1C4C1C, 0x70A838)),
        (13, 16, tree => tree.Broadleaf(0x38502C, 0x94A868, crownBottom: 160, bark: 0xC8BCA4)),
        (12, 10, tree => tree.Broadleaf(0xB8688C, 0xFFD0E0, crownBottom: 195)),
        (9, 8, tree => tree.Broadleaf(0xA8949C, 0xFFFCF8, crownBottom: 185)),
        (14, 15, tree => tree.Broadleaf(0x70200C, 0xF07420, crownBottom: 210)),
        (10, 16, tree => tree.Broadleaf(0x886414, 0xFCD440, crownBottom: 200, bark: 0xE0DCD0)),
        (7, 6.5f, tree => tree.Broadleaf(0x163C18, 0x508C2C, crownBottom: 225).Dot(70, 200, 0xFF9018)),
        (4, 7.5f, tree => tree.Cactus(0x3C6034, 0x7CA058)),
        (6, 4, tree => tree.Broadleaf(0x3C4C24, 0x94A050, crownBottom: 262)),
        (3.4f, 1, tree => tree.Bed(0x4C6C44).Dot(900, 190, 0x6848B8, 0x9470DC, 0xB498F0)),
        (3.4f, 0.9f, tree => tree.Bed(0x3C8030).Dot(420, 150, 0xE82428, 0xE82428, 0xFFD020, 0xF868A8)),
    ];

    /// <summary>
    /// Outlines are in shares of the cell, with y 1 at the foot, and go round from the lower left
    /// corner.
    /// </summary>
    static readonly Vector2[] Square = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];
    static readonly Vector2[] Spire = [new(0, 1), new(1, 1), new(0.5f, 0)];
    static readonly Vector2[] Fan = [new(0.42f, 1), new(0.58f, 1), new(1, 0.42f), new(0.86f, 0), new(0.14f, 0), new(0, 0.42f)];

    /// <summary>A convex shape that holds the plant's picture. Clear pixels cost as much to draw as leaves, so it fits closely.</summary>
    public static Vector2[] OutlineOf(Plant plant) => plant switch
    {
        Plant.Spruce => Spire,
        Plant.Palm or Plant.StonePine => Fan,
        _ => Square,
    };

    public static Vector2 SizeOf(Plant plant) => new(Kinds[(int)plant].Width, Kinds[(int)plant].Height);

    public static UvArea AreaOf(Plant plant)
    {
        const float Inset = 0.003f;
        // Plant 6 lies in row 1, column 2: its area starts at (0.503, 0.253) and is 0.244 wide.
        // The inset, about 3 of 1024 pixels, keeps neighbouring cells out of the edges.
        var (row, column) = Math.DivRem((int)plant, Across);
        return new((float)column / Across + Inset, (float)row / Across + Inset, 1f / Across - 2 * Inset, 1f / Across - 2 * Inset);
    }

    /// <summary>Only the plants that grow at the circuit are painted.</summary>
    public static Texture Paint(CircuitLook look) => Texture.Painted(Across * Cell, Across * Cell, canvas =>
    {
        foreach (var plant in Enum.GetValues<Plant>().Where(plant => look.Trees.Contains(plant) || look.Border == plant))
        {
            Draw(canvas, plant, SKRect.Create((int)plant % Across * Cell, (int)plant / Across * Cell, Cell, Cell));
        }
    });

    public static void Draw(SKCanvas canvas, Plant plant, SKRect area)
    {
        canvas.Save();
        // Clipping comes first, while the area is still in the caller's coordinates; it stops
        // stray leaves from spilling into the next cell.
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Cell, area.Height / Cell);
        // The plant's number is the seed, so it looks the same in every sheet and wherever else it
        // is drawn.
        Kinds[(int)plant].Paint(new PlantPainter(canvas, new Random((int)plant)));
        canvas.Restore();
    }
}
