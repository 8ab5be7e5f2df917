namespace Lapmoor.Art;

/// <summary>The render layers of a race scene, and how far each is drawn.</summary>
public static class RaceLayers
{
    /// <summary>The rules set how far this layer is drawn.</summary>
    public const int Trackside = 8;

    public const int Close = 9;
    public const int Road = 10;
    public const int Trees = 11;
    public const int Racers = 12;

    public static void SetCullDistances(Camera camera)
    {
        camera.LayerCullDistances[Close] = 70;
        camera.LayerCullDistances[Road] = 520;
        camera.LayerCullDistances[Trees] = 750;
    }
}
