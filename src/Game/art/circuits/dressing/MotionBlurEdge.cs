/*
 * Measures the camera's speed in FixedUpdate and turns it into blur settings in LateUpdate, with
 * speedFactor as the link between them. Disabling the component clears the blur.
 */
namespace Lapmoor.Art;

/// <summary>Blurs the edges of its camera's picture, the more the faster the camera moves forwards.</summary>
public sealed class MotionBlurEdge : Component
{
    public float blurAmount = 0.8f;
    public float endRadius = 0.5f;
    public float startRadius = 0.2f;
    public float minSpeed = 10;
    public float maxSpeed = 60;
    public float centerOffsetX;
    public float centerOffsetY;
    public float transitionCurve = 1;
    public bool debugView;

    Camera? camera;
    Vector3 lastPos;

    public float speed { get; private set; }

    public float speedFactor { get; private set; }

    protected override void OnCreate() => camera = Owner.Get<Camera>();

    protected override void FixedUpdate()
    {
        // maxSpeed comes first because Math.Clamp throws when its lower bound exceeds its upper
        // one.
        maxSpeed = Math.Max(maxSpeed, 0);
        minSpeed = Math.Clamp(minSpeed, 0, maxSpeed);
        // Only movement along the line of view counts, and backwards as much as forwards.
        speed = MathF.Abs(Vector3.Dot(Owner.Forward, Owner.Position - lastPos)) / Time.FixedDelta;
        lastPos = Owner.Position;
        // Equal limits would divide by zero, so they give 0. With limits 10 and 60, a speed of 35
        // gives 0.5.
        speedFactor = minSpeed == maxSpeed ? 0 : Math.Clamp((speed - minSpeed) / (maxSpeed - minSpeed), 0, 1);
    }

    protected override void LateUpdate()
    {
        endRadius = Math.Clamp(endRadius, 0.01f, 10);
        startRadius = Math.Clamp(startRadius, 0.01f, 10);
        var center = new Vector2(centerOffsetX + 0.5f, centerOffsetY + 0.5f);
        // At factor 0.5 and amount 0.8 the first argument is 0.6; at rest it is 1.
        camera?.EdgeBlur = new EdgeBlur(1 - speedFactor * blurAmount, center, startRadius, endRadius, transitionCurve, debugView);
    }

    protected override void OnDisable() => camera?.EdgeBlur = null;
}
