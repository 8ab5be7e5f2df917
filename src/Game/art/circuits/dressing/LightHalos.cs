/*
 * Replaces the visible bulb of each child light with a halo at start, then switches whole lights
 * on and off by their distance from the main camera. Each light must have its bulb as its first
 * child, since both OnStart and Update find it by that position.
 */
namespace Lapmoor.Art;

/// <summary>Gives each of its children, a track light, a halo where its bulb is, and hides the lights far from the camera.</summary>
public sealed class LightHalos : Component
{
    public const string HaloObjectName = "HaloObject";

    const int FramesBetweenPasses = 10;

    public float gCullDistance = 800;

    int frameCount;
    bool updateDistanceCulling;

    protected override void OnStart()
    {
        frameCount = 0;
        updateDistanceCulling = true;
        // The scene's sample halo supplies colour and radius. Without it the bulbs are still
        // hidden, but no halos are made.
        var original = World.Current.Find(HaloObjectName)?.Get<Halo>();
        foreach (var light in Owner.Children)
        {
            var bulb = light.Children[0];
            bulb.Get<MeshRenderer>()?.Enabled = false;
            if (original is not null)
            {
                var halo = new Halo(original.Material.Color, original.Radius).Owner;
                halo.SetParent(light);
                halo.Position = bulb.Position;
            }
        }
    }

    protected override void Update()
    {
        // True on frames 0, 10, 20 and so on. A pass that finds no main camera stays pending until
        // there is one.
        updateDistanceCulling |= frameCount++ % FramesBetweenPasses == 0;
        if (!updateDistanceCulling || Camera.Main is not { } camera)
        {
            return;
        }

        foreach (var light in Owner.ChildSpan)
        {
            light.SetActive(Vector3.Distance(camera.Owner.Position, light.ChildSpan[0].Position) <= gCullDistance);
        }

        updateDistanceCulling = false;
    }
}
