/*
 * Collects the parts of a stage's renderers that one camera can see and sorts them for drawing.
 * Gather tests each renderer by layer, level of detail, distance and frustum, and AddParts then
 * gives each of its parts a queue. The result stays readable through Items until the next Gather
 * or Clear.
 */
using System.Runtime.InteropServices;
using Lapmoor.Engine;

namespace Lapmoor.Desktop;

/// <summary>What a camera sees of a stage, in the order in which to draw it.</summary>
sealed class DrawList
{
    readonly List<DrawItem> items = [];
    readonly Frustum frustum = new();

    /// <summary>How far see-through cutouts are drawn, on top of their layer's own limit; 0 for as far as the layer goes.</summary>
    public float CutoutReach { get; set; }

    /// <summary>
    /// The span looks straight into the list's storage, so it must not be kept across a Gather or
    /// Clear.
    /// </summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public void Gather(Stage stage, Camera camera, in Matrix4x4 viewProjection)
    {
        items.Clear();
        frustum.Set(viewProjection);
        var eye = camera.Owner.Position;
        var casterLayers = 0;
        foreach (var projector in stage.Projectors)
        {
            // One bit for each layer that some projector ignores; renderers on those layers count
            // as casters.
            casterLayers |= projector.IgnoreLayers;
        }

        foreach (var renderer in stage.Renderers)
        {
            var layer = renderer.Owner.Layer;
            if ((camera.CullingMask >> layer & 1) == 0 || !renderer.IsLevelShown(camera.FinestLod))
            {
                continue;
            }

            var bounds = renderer is Halo halo ? Around(halo) : renderer.Bounds;
            var (distance, limit) = (bounds.DistanceTo(eye), camera.LayerCullDistances[layer]);
            // A layer limit of 0 means no limit.
            if ((limit == 0 || distance <= limit) && frustum.Touches(bounds))
            {
                AddParts(renderer, distance, isCaster: (casterLayers >> layer & 1) != 0);
            }
        }

        // This sort is not stable, so parts that compare as equal may come out in either order.
        items.Sort();
    }

    public void Clear() => items.Clear();

    static Bounds Around(Halo halo) => new(halo.Owner.Position - new Vector3(halo.Radius), halo.Owner.Position + new Vector3(halo.Radius));

    void AddParts(MeshRenderer renderer, float distance, bool isCaster)
    {
        for (var part = 0; part < Math.Min(renderer.Mesh.PartCount, renderer.Materials.Length); part++)
        {
            // The order of the cases matters: a blended part stays blended even on a caster layer,
            // while a cutout there becomes a caster and so escapes CutoutReach.
            var queue = renderer.Materials[part].Blending switch
            {
                Blending.Alpha or Blending.Additive => DrawQueue.Blended,
                _ when isCaster => DrawQueue.Casters,
                Blending.Cutout => DrawQueue.Cutout,
                _ => DrawQueue.Solid,
            };
            if (queue == DrawQueue.Cutout && CutoutReach > 0 && distance > CutoutReach)
            {
                continue;
            }

            if (!renderer.Mesh.Indices(part).IsEmpty)
            {
                // The offset shifts only the place in the order; culling has already used the true
                // distance.
                items.Add(new DrawItem(renderer, part, queue, distance + renderer.Materials[part].SortOffset));
            }
        }
    }
}
