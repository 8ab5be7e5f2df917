/*
 * Computes a height and a distance from the road for each point of a regular grid, then answers
 * questions about the ground and builds its mesh from that grid. The constructor surveys every
 * point, so the course and look must be ready before it runs. Ground interpolates the stored
 * heights for whatever is placed on the land, and Build turns the cells into quads, leaving out
 * those under the sea.
 */
using System.Runtime.CompilerServices;

namespace Lapmoor.Art;

/// <summary>The land round a circuit: a grid of heights that keeps just under the road and rises into hills away from it.</summary>
public sealed class Landscape
{
    public const float SeaLevel = -9;

    const float Cell = 22;
    const float Margin = 330;

    /// <summary>Within this distance of a road, a grid point can belong to a cell that the road's verges cross.</summary>
    const float Roadside = 44;

    readonly Course course;
    readonly CircuitLook look;
    readonly Vector2 seed;
    readonly Vector3 corner;
    readonly int columns;
    readonly int rows;
    readonly (float Height, float Clearance)[,] grid;

    public Landscape(Course course, CircuitLook look, int seed)
    {
        (this.course, this.look, this.seed) = (course, look, new Vector2(seed * 11));
        corner = (course.Extent.Min - new Vector3(Margin)) with { Y = 0 };
        // Extents are half-sizes. Rounding down and adding one makes the cells cover the whole
        // size: 1000 m gives 46 columns, or 1012 m, with 47 grid points across.
        var size = course.Extent.Extents * 2 + new Vector3(2 * Margin);
        (columns, rows) = ((int)(size.X / Cell) + 1, (int)(size.Z / Cell) + 1);
        grid = new (float, float)[columns + 1, rows + 1];
        for (var i = 0; i < grid.Length; i++)
        {
            var (row, column) = Math.DivRem(i, columns + 1);
            grid[column, row] = Survey(corner + new Vector3(column, 0, row) * Cell);
        }
    }

    /// <summary>The point of the ground above or below another.</summary>
    public Vector3 Ground(Vector3 point)
    {
        var at = (point - corner) / Cell;
        // Only the cell is clamped, not the fractions below, so a point beyond the grid continues
        // the slope of the edge cell.
        var (column, row) = (Math.Clamp((int)at.X, 0, columns - 1), Math.Clamp((int)at.Z, 0, rows - 1));
        float Across(int line) => float.Lerp(grid[column, line].Height, grid[column + 1, line].Height, at.X - column);
        return point with { Y = float.Lerp(Across(row), Across(row + 1), at.Z - row) };
    }

    public bool IsDry(Vector3 ground) => ground.Y > SeaLevel + 4;

    /// <summary>From 0 in the open to 1 in the thick of a wood.</summary>
    public float Woodedness(Vector3 point) =>
        ValueNoise.Step(0.72f, 0.8f, ValueNoise.Layered(new Vector2(point.X, point.Z) / 130 - seed, 2) + 0.55f * look.Woods);

    public void Build(SceneryBatch batch)
    {
        // Vertex indices belong to one pen, so the pen is part of the key: cells in one square
        // share corners, and squares that meet each get their own copy.
        var added = new Dictionary<(MeshBuilder, int, int), int>();
        for (var i = 0; i < columns * rows; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var pen = batch.Pen(Node(column, row), SceneryPart.Terrain);
            int Index(int x, int z) => added.TryGetValue((pen, x, z), out var index) ? index : added[(pen, x, z)] = AddNode(pen, x, z);

            // The sea is part of the panorama, and shows wherever the land is left out.
            if (Node(column, row).Y + Node(column + 1, row).Y + Node(column, row + 1).Y + Node(column + 1, row + 1).Y > 4 * SeaLevel)
            {
                // Four fully wet corners sum to 4 * -9.01 = -36.04, below the limit of -36, and
                // are left out. One corner at -8 is enough to keep the cell.
                pen.Quad(Index(column, row), Index(column, row + 1), Index(column + 1, row + 1), Index(column + 1, row));
            }
        }
    }

    /// <summary>
    /// The height is clamped to the grid but the position is not, so AddNode can ask for neighbours
    /// past the edge and still get a valid normal.
    /// </summary>
    Vector3 Node(int column, int row) =>
        corner + new Vector3(column * Cell, grid[Math.Clamp(column, 0, columns), Math.Clamp(row, 0, rows)].Height, row * Cell);

    int AddNode(MeshBuilder pen, int column, int row)
    {
        var point = Node(column, row);
        var (north, west) = (Node(column, row + 1) - Node(column, row - 1), Node(column + 1, row) - Node(column - 1, row));
        // In this order the cross product of +z and +x points up; swapped, it would light the land
        // from below.
        var normal = Vector3.Normalize(Vector3.Cross(north, west));
        var plan = new Vector2(point.X, point.Z);
        var soil = look.Soil;
        var color = Color.Lerp(soil.Open, soil.Patches, ValueNoise.Step(0.4f, 0.65f, ValueNoise.Layered(plan / 90 + seed, 3)));
        // The edges run downwards, so rock appears as slopes steepen from about 26 to 44 degrees,
        // or as the land drops from -3 to sea level.
        color = Color.Lerp(color, soil.Rock, Math.Max(ValueNoise.Step(0.9f, 0.72f, normal.Y), ValueNoise.Step(-3, SeaLevel, point.Y)));
        var light = float.Lerp(1, look.Weather.Gloom, ValueNoise.Step(25, 130, grid[column, row].Clearance));
        pen.Color = color.Shade(light * (1 - 0.3f * Woodedness(point)));
        return pen.Add(point, normal, plan / 31);
    }

    [MethodImpl(ValueNoise.Hot)]
    (float Height, float Clearance) Survey(Vector3 point)
    {
        var (sum, weights, ceiling, nearest) = (0f, 0f, float.MaxValue, float.MaxValue);
        foreach (var centre in course.Outline)
        {
            var squared = (centre.X - point.X) * (centre.X - point.X) + (centre.Z - point.Z) * (centre.Z - point.Z);
            // Near road points dominate the average height: one at 30 m weighs a hundredth of one
            // at 0 m. The 100 keeps the weight finite on the road itself.
            var weight = 1 / ((squared + 100) * (squared + 100));
            (sum, weights, nearest) = (sum + weight * centre.Y, weights + weight, float.MinNative(nearest, squared));
            if (squared < Roadside * Roadside)
            {
                // The lowest nearby road sets the limit. At 44 m it is 0.53 m above the road, and
                // the 0.8 taken off below still leaves the land under it.
                ceiling = Math.Min(ceiling, centre.Y + 0.012f * MathF.Sqrt(squared));
            }
        }

        var clearance = MathF.Sqrt(nearest);
        var hills = ValueNoise.Step(0.25f, 0.85f, ValueNoise.Layered(new Vector2(point.X, point.Z) / 260 + seed, 3));
        var rise = 0.1f * ValueNoise.Step(Roadside - 10, 75, clearance) + hills * ValueNoise.Step(Roadside, 280, clearance);
        var height = Math.Min(sum / weights + look.Relief * rise, ceiling) - 0.8f;
        var wetness = ValueNoise.Step(-0.1f, 0.1f, look.Seaward(point)) * ValueNoise.Step(30, 62, clearance);
        // The sea never floods the inside of the circuit. Wet points end just below sea level so
        // that Build drops their cells.
        return (wetness > 0 && !course.IsInside(point) ? float.Lerp(height, SeaLevel - 0.01f, wetness) : height, clearance);
    }
}
