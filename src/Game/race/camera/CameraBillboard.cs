namespace Lapmoor.Race;

/// <summary>Keeps the flat pieces of scenery below it turned towards a camera.</summary>
public sealed class CameraBillboard : Component
{
    const float TurnPeriod = 0.1f;

    /// <summary>The main camera when not set.</summary>
    public Camera? facingCamera;
    public Vector3 objectInitialOrientation = -Vector3.UnitZ;

    SceneObject[] containers = [];
    float sinceLastTurn;

    /// <summary>Puts an object into a container at the middle of its mesh, about which it can be turned and scaled.</summary>
    public static SceneObject Pivot(SceneObject child)
    {
        var container = new SceneObject("rot_" + child.Name);
        container.SetParent(child.Parent);
        container.Position = child.Get<MeshRenderer>()?.Bounds.Center ?? child.Position;
        child.SetParent(container, keepWorldPose: true);
        return container;
    }

    protected override void OnStart() => containers = [.. Owner.Children.Select(Pivot)];

    protected override void Update()
    {
        if (sinceLastTurn < TurnPeriod)
        {
            sinceLastTurn += Time.Delta;
        }
        else if ((facingCamera ?? Camera.Main)?.Owner is { } viewer)
        {
            sinceLastTurn = 0;
            foreach (var container in containers)
            {
                container.LookAt(container.Position + Vector3.Transform(objectInitialOrientation, viewer.Rotation), viewer.Up);
            }
        }
    }
}
