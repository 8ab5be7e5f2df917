/*
 * Mirrors the marker slots of RavlexGamePlugin onto this object's children, matched by index. In
 * each frame Update clears the distances, shows or hides each billboard, and lets Show pose it,
 * choose its material by kind and record how near it is. The distances are static, so other code
 * reads them without an instance. Its Order puts the update after the bridge and before the HUD.
 */
namespace Lapmoor.Race;

/// <summary>Shows the simulation's marker slots, one child billboard each, and measures how near each kind is.</summary>
public sealed class MarkerBillboard : Component
{
    const float TallMarkerHeight = 60;

    /// <summary>Slightly less than half, so that a billboard's foot is sunk into the road.</summary>
    const float CentreHeight = 0.48f;

    /// <summary>From the camera to the nearest shown marker, by <see cref="MarkerKind"/>.</summary>
    static float[] nearest = [float.PositiveInfinity, float.PositiveInfinity, float.PositiveInfinity, float.PositiveInfinity];

    public required Material gRedMaterial;
    public required Material gGreenMaterial;
    public required Material gCheckpointMaterial;
    public required Material gFinishlineMaterial;

    (SceneObject Container, MeshRenderer? Look)[] billboards = [];

    /// <summary>
    /// Infinity means that no marker of this kind was shown at the last update.
    /// </summary>
    public static float BrakeMarkerDistance => nearest[(int)MarkerKind.Brake];

    public static float AccelMarkerDistance => nearest[(int)MarkerKind.Accelerate];

    public static float CheckpointMarkerDistance => nearest[(int)MarkerKind.Checkpoint];

    public override int Order => RaceOrder.Markers;

    /// <summary>
    /// The pivot is what gets posed and hidden, while the renderer comes from the child itself. A
    /// child without a renderer is still placed and measured.
    /// </summary>
    protected override void OnStart() =>
        billboards = [.. Owner.Children.Select(child => (CameraBillboard.Pivot(child), child.Get<MeshRenderer>()))];

    protected override void Update()
    {
        // While markers are off, the billboards and distances stay as the last update left them.
        if (!RavlexGamePlugin.gEnableRoadMarker)
        {
            return;
        }

        // Distances are minima over one frame. Without this reset, a marker already passed would
        // keep its smallest value for good.
        Array.Fill(nearest, float.PositiveInfinity);
        for (var slot = 0; slot < billboards.Length; slot++)
        {
            var marker = RavlexGamePlugin.gTrackMarkerData[slot];
            // A rotation of all zeros is no orientation, so such a slot counts as empty even when
            // its display flag is set.
            var isShown = marker.display == 1 && marker.rotation != Vector4.Zero;
            billboards[slot].Container.SetActive(isShown);
            if (isShown)
            {
                Show(marker, billboards[slot].Container, billboards[slot].Look);
            }
        }
    }

    void Show(in TrackMarkerData marker, SceneObject container, MeshRenderer? look)
    {
        // A marker taller than it is wide gets a fixed height: width 4 and height 10 become 4 by
        // 60, with the centre 28.8 above the marker's position. One 10 wide and 4 high keeps its
        // height, and its centre is 1.92 up.
        var height = marker.height > marker.width ? TallMarkerHeight : marker.height;
        var centre = marker.position.AsVector3() + CentreHeight * height * Vector3.UnitY;
        container.LocalScale = new Vector3(marker.width, height, 0);
        container.Position = centre;
        // The simulation stores W first, while the constructor takes it last.
        container.Rotation = new Quaternion(marker.rotation.Y, marker.rotation.Z, marker.rotation.W, marker.rotation.X);
        // A kind without a material keeps its old look and is not measured. This test also keeps
        // unlisted types from indexing the four-entry array.
        if (MaterialOf((MarkerKind)marker.markerType) is { } material)
        {
            look?.Material = material;
            nearest[marker.markerType] = Math.Min(nearest[marker.markerType], RavlexGamePlugin.DistanceFromCamera(centre));
        }
    }

    Material? MaterialOf(MarkerKind kind) => kind switch
    {
        MarkerKind.Brake => gRedMaterial,
        MarkerKind.Accelerate => gGreenMaterial,
        MarkerKind.Checkpoint => gCheckpointMaterial,
        MarkerKind.Finish => gFinishlineMaterial,
        _ => null,
    };
}
