namespace Lapmoor.Art;

/// <summary>A soft patch of shade under a bike-and-rider group. True shadows are rationed; this keeps every bike on the road.</summary>
public sealed class ContactShadow : Component
{
    const float Lift = 0.03f;
    const float Darkness = 0.55f;

    static readonly Mesh Patch = BuildPatch();

    static readonly Material Shade = new()
    {
        Lighting = Lighting.Unlit,
        Blending = Blending.Alpha,
        IsDecal = true,
        IsDoubleSided = true,
        IsFogged = false,
    };

    SceneObject patch = null!;
    SceneObject? frame;

    protected override void OnStart()
    {
        CharacterShadow.SetLayerRecursive(Owner, Owner.Layer, whereLayer: 0);
        frame = Owner.Descendant("Frame");
        patch = new MeshRenderer(Patch, Shade).Owner;
        patch.Layer = RaceLayers.Close;
        patch.SetParent(Owner);
    }

    protected override void LateUpdate()
    {
        if (frame is null)
        {
            return;
        }

        // The farther the bike leans, the more of the road it covers, and all on the inside.
        var lean = frame.Up with { Y = 0 };
        patch.Position = Owner.Position + lean * 0.5f + Vector3.UnitY * Lift;
        patch.LookAt(patch.Position + frame.Forward);
        patch.LocalScale = new(0.5f + 0.6f * lean.Length(), 1, 1.55f);
        patch.SetActive(frame.IsActive);
    }

    static Mesh BuildPatch()
    {
        var disc = new MeshBuilder().Lathe([new(1, 0), new(0.55f, 0), new(0, 0)], sides: 10);
        foreach (ref var vertex in disc.Vertices)
        {
            vertex.Color = Color.Black.WithAlpha(vertex.Position.Length() < 0.9f ? Darkness : 0);
        }

        return disc.Build();
    }
}
