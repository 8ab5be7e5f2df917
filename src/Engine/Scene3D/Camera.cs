namespace Lapmoor.Engine;

/// <summary>Looks along its object's forward direction and draws the stage into the window or into a texture.</summary>
public sealed class Camera : Component
{
    public const int LayerCount = 32;

    public static Camera? Main => Stage.Current.MainCamera;

    /// <summary>Raised before the camera chooses what to draw.</summary>
    public event Action? PreCull;

    public event Action? PostRender;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearPlane { get; set; } = 0.3f;

    public float FarPlane { get; set; } = 1000;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>One bit for each layer that is drawn.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>For each layer, how far away its objects are still drawn; 0 means as far as the far plane.</summary>
    public float[] LayerCullDistances { get; } = new float[LayerCount];

    /// <summary>No level of detail finer than this one is drawn.</summary>
    public int FinestLod { get; set; }

    /// <summary>What shows where there is neither an object nor a sky.</summary>
    public Color Background { get; set; } = new(0, 0, 0, 1);

    /// <summary>Objects are drawn as plain black shapes, with no sky.</summary>
    public bool DrawsSilhouettes { get; set; }

    public RenderTexture? TargetTexture { get; set; }

    public EdgeBlur? EdgeBlur { get; set; }

    public Matrix4x4 View => Matrix4x4.CreateLookTo(Owner.Position, Owner.Forward, Owner.Up);

    /// <summary>Into clip space with depths from -1 to 1.</summary>
    public Matrix4x4 Projection(float aspect)
    {
        var near = IsOrthographic ? NearPlane : Math.Max(NearPlane, 0.01f);
        var far = Math.Max(FarPlane, near + 0.01f);
        var projection = IsOrthographic
            ? Matrix4x4.CreateOrthographic(2 * OrthographicSize * aspect, 2 * OrthographicSize, near, far)
            : Matrix4x4.CreatePerspectiveFieldOfView(float.DegreesToRadians(Math.Clamp(FieldOfView, 0.1f, 179.9f)), aspect, near, far);
        return projection * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
    }

    /// <summary>How far in front of the camera a point lies; negative behind it.</summary>
    public float ViewportDepth(Vector3 point) => Vector3.Dot(point - Owner.Position, Owner.Forward);

    public void RaisePreCull() => PreCull?.Invoke();

    public void RaisePostRender() => PostRender?.Invoke();

    protected override void OnEnable() => Stage.Current.Cameras.Add(this);

    protected override void OnDisable() => Stage.Current.Cameras.Remove(this);
}
