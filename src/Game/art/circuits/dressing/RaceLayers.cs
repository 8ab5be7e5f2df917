namespace Lapmoor.Art;

/// <summary>The render layers of a race scene, and how far each is drawn.</summary>
public static class RaceLayers
{
    public const int Racers = 12;
    public const int Close = 9;
    public const int Trackside = 10;
    public const int Road = 11;

    /// <summary>The rules set how far this layer is drawn.</summary>
    public const int Trees = 8;

    public static void SetCullDistances(Camera camera)
    {
        camera.LayerCullDistances[Close] = 90;
        camera.LayerCullDistances[Trackside] = 330;
        camera.LayerCullDistances[Road] = 520;
    }
}
