/*
 * Slides its owner by pointer drags and changes the orthographic size by the wheel. OnStart takes
 * the camera's size as the base, and SetArenaBounds scales it by the larger bound. After a drag
 * the last translation coasts on while the velocity runs down.
 */
namespace Lapmoor.Race;

/// <summary>A free camera above the circuit: dragging slides it, and the wheel zooms.</summary>
public sealed class TopdownCameraController(Camera camera) : Component
{
    const float orthographicSizeMin = 2.5f;
    const float orthographicSizeMax = 200;
    const float translationScale = 20;
    const float baseVelocity = 20;
    const float velocityDrag = 0.1f;
    const float BaseArenaBounds = 15;

    /// <summary>Canvas units of pointer travel to one unit of drag.</summary>
    const float PointerTravel = 100;

    public float arenaBounds = BaseArenaBounds;

    float baseOrthoSize = 5;
    float lastArenaBounds;
    float cameraVelocity;
    Vector2 translation;
    Vector2 lastPointer;

    public float GetBaseOrthoSize() => baseOrthoSize;

    public void SetArenaBounds(float boundsX, float boundsY)
    {
        lastArenaBounds = arenaBounds = Math.Max(boundsX, boundsY);
        // A base size of 30 stays 30 at bounds of 15 and becomes 60 at 30.
        camera.OrthographicSize = baseOrthoSize * arenaBounds / BaseArenaBounds;
    }

    protected override void OnStart()
    {
        baseOrthoSize = camera.OrthographicSize;
        SetArenaBounds(arenaBounds, arenaBounds);
    }

    protected override void Update()
    {
        // Picks up direct writes to the public field; a new scale replaces any wheel zoom.
        if (arenaBounds != lastArenaBounds)
        {
            SetArenaBounds(arenaBounds, arenaBounds);
        }

        camera.OrthographicSize = Math.Clamp(camera.OrthographicSize - Math.Sign(Input.Wheel), orthographicSizeMin, orthographicSizeMax);
        // The frame of the press is skipped, as the pointer may have jumped there from elsewhere.
        if (Input.IsDown(Key.Pointer) && !Input.WasPressed(Key.Pointer))
        {
            // Previous minus current makes the ground follow the pointer; 50 units of travel give
            // 10.
            translation = translationScale * Vector2.Clamp((lastPointer - Input.Pointer) / PointerTravel, -Vector2.One, Vector2.One);
            cameraVelocity = baseVelocity;
        }

        lastPointer = Input.Pointer;
        Owner.Position += (translation.X * Owner.Right + translation.Y * Owner.Up) * cameraVelocity * Time.Delta;
        // The drag is taken per update, not per second: 20 runs out after about 200 updates.
        cameraVelocity = Math.Max(cameraVelocity - velocityDrag, 0);
    }
}
