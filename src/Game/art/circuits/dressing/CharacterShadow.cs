/*
 * Draws a target's outline into a texture from above and projects it downwards as a shadow.
 * OnStart creates a child object with a camera, a projector and a CharacterShadowHelper, and
 * LateUpdate fits both views to the target in each frame. When the camera is about to cull, the
 * helper calls BeforeShadowRender, which moves the target to a private layer that is the only one
 * this camera sees; after the drawing AfterShadowRender moves it back. The two calls must stay
 * paired, since the second relies on the layer and light count that the first saved.
 */
namespace Lapmoor.Art;

/// <summary>The true shadow of a bike and its rider: a camera takes their outline from above and a projector lays it on the road.</summary>
public sealed class CharacterShadow : Component
{
    public const string ChildName = "ChildCamProjector";

    /// <summary>The layer that the target visits while its shadow is drawn, and that nothing else is ever on.</summary>
    public const int privateLayer = 31;

    const float DefaultRadius = 1.1f;
    const float Margin = 1.08f;
    const int ShadowLod = 1;

    public SceneObject? target;
    public float lightness = 0.3f;
    public int textureSize = 256;

    CharacterShadowHelper? helper;
    Camera projectorCamera = null!;
    LodGroup? lodgroup;
    RenderTexture? shadowmap;
    int savedPixelLightCount;
    int oldTargetLayer;

    public Projector? proj { get; private set; }

    /// <summary>Gives a bike-and-rider group its shadows: the true one, and the soft one that it always has.</summary>
    public static CharacterShadow AddTo(SceneObject group)
    {
        // Set before ContactShadow starts, because that component gives the group's layer to the
        // descendants still on layer 0.
        group.Layer = RaceLayers.Racers;
        group.Add<ContactShadow>();
        var shadow = group.Add<CharacterShadow>();
        (shadow.target, shadow.lightness) = (group, 0.55f);
        return shadow;
    }

    /// <summary>
    /// Changes only the objects on whereLayer but searches the whole tree, so parts on other
    /// layers, such as the contact shadow's patch, keep theirs and stay out of the outline.
    /// </summary>
    public static void SetLayerRecursive(SceneObject tr, int layer, int whereLayer)
    {
        if (tr.Layer == whereLayer)
        {
            tr.Layer = layer;
        }

        foreach (var child in tr.ChildSpan)
        {
            SetLayerRecursive(child, layer, whereLayer);
        }
    }

    /// <summary>
    /// Does nothing until the projector exists. The helper is switched too, as a disabled helper
    /// ignores the camera's events.
    /// </summary>
    public void SetProjecting(bool isOn)
    {
        if (helper is not null && proj is not null)
        {
            helper.Enabled = projectorCamera.Enabled = proj.Enabled = isOn;
        }
    }

    /// <summary>Forces a level on the first level-of-detail group of a tree; -1 releases it.</summary>
    public void ForceLODRecursive(SceneObject tr, int value)
    {
        // Children come before their parent, so a group on a descendant is found ahead of one
        // higher up. The result is cached, and later calls go on using it whatever tree they are
        // given.
        foreach (var child in tr.ChildSpan)
        {
            ForceLODRecursive(child, value);
        }

        lodgroup ??= tr.Get<LodGroup>();
        if (lodgroup is null)
        {
            return;
        }

        // Releasing with -1 passes this test, while forcing level 1 needs a group of at least two
        // levels.
        if (value < lodgroup.LevelCount)
        {
            lodgroup.ForcedLevel = value;
        }
        else
        {
            Log.Info($"setting value = {value} in object with LOD count = {lodgroup.LevelCount}");
        }
    }

    public void BeforeShadowRender()
    {
        savedPixelLightCount = QualitySettings.Current.PixelLightCount;
        oldTargetLayer = target!.Layer;
        ForceLODRecursive(target, ShadowLod);
        SetLayerRecursive(target, privateLayer, oldTargetLayer);
    }

    public void AfterShadowRender()
    {
        SetLayerRecursive(target!, oldTargetLayer, privateLayer);
        ForceLODRecursive(target!, -1);
        QualitySettings.Current.PixelLightCount = savedPixelLightCount;
    }

    protected override void OnStart()
    {
        if (target is null)
        {
            Log.Info("No target assigned! Disabling CharacterShadow script");
            Enabled = false;
            return;
        }

        if (target.Layer == 0)
        {
            Log.Info("Warning: target object should use a separate layer");
        }

        // If the child is already there, proj stays null and LateUpdate does nothing for this
        // component.
        if (Owner.Child(ChildName) is not null)
        {
            Log.Info("Error: CharacterShadow already added to obj (multiple cam proj found)");
        }
        else
        {
            CreateProjector(target.Layer);
        }
    }

    protected override void LateUpdate()
    {
        if (proj is null || target is null)
        {
            return;
        }

        // OnDisable drops the texture, so a new one may be needed here.
        shadowmap ??= new RenderTexture(textureSize);
        projectorCamera.TargetTexture = proj.ShadowTexture = shadowmap;
        proj.Lightness = lightness;

        var bounds = target.Get<MeshRenderer>()?.Bounds;
        // The half-diagonal of the bounds is the radius of a sphere round them, so the outline
        // fits however the target is turned. Without a renderer the size is 1.1 * 1.08 = 1.188.
        var size = Margin * (bounds?.Extents.Length() ?? DefaultRadius);
        var distance = Vector3.Distance(Owner.Position, bounds?.Center ?? target.Position);
        // Set anew in each frame, so that the view stays straight down while the owner leans and
        // turns.
        proj.Owner.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2);
        projectorCamera.OrthographicSize = proj.OrthographicSize = size;
        (projectorCamera.NearPlane, projectorCamera.FarPlane) = (distance - size, distance + size);
    }

    protected override void OnDisable()
    {
        SetProjecting(false);
        shadowmap = null;
    }

    void CreateProjector(int targetLayer)
    {
        var child = new SceneObject(ChildName);
        projectorCamera = child.Add(new Camera
        {
            Background = Color.Clear,
            CullingMask = 1 << privateLayer,
            DrawsSilhouettes = true,
            FinestLod = ShadowLod,
            IsOrthographic = true,

            // Without a texture of its own from the start, it would be taken for the main camera.
            TargetTexture = shadowmap = new RenderTexture(textureSize),
        });
        // The target's layer is left out so that the shadow does not fall on the target itself.
        // The mask is fixed here and does not follow a later change of layer.
        proj = child.Add(new Projector { IgnoreLayers = 1 << targetLayer });
        // Must follow the camera, which the helper looks up on this same object to subscribe to
        // its events.
        helper = child.Add<CharacterShadowHelper>();
        child.SetParent(Owner);
    }
}
