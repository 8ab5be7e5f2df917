/*
 * Turns a circuit's meshes and materials into the root objects of a race scene. Prepare can build
 * the circuit early and leave it in a static field; Build takes it from there or makes its own,
 * then adds sky, fog, lights and lamp halos. DressCamera stands apart and works on the camera
 * object it is given.
 */
namespace Lapmoor.Art;

/// <summary>Gives a race scene its circuit: road, land, buildings, trees, sky and lights.</summary>
public static class CircuitScenery
{
    const float FarPlane = 2600;

    static BuiltCircuit? prepared;

    /// <summary>Does the slow work ahead of <see cref="Build"/>, on any thread.</summary>
    public static void Prepare(string sceneName) => prepared = new BuiltCircuit(sceneName);

    /// <summary>The roots of the scene.</summary>
    public static SceneObject[] Build(string sceneName)
    {
        // The exchange empties the field, so a prepared circuit is handed out once. One made for
        // another scene is dropped and the right one is built here, slowly.
        var circuit = Interlocked.Exchange(ref prepared, null) is { } ready && ready.SceneName == sceneName ? ready : new(sceneName);
        var (site, materials, look) = (circuit.Site, circuit.Materials, circuit.Site.Look);
        var backlight = Panorama.Direction(look.SunBearing + 170, 20);
        return
        [
            Air(circuit.Sky, look.Weather),
            Shining("Directional light", look.KeyLight, look.Weather.Sunlight, 1),
            Shining("Directional light2", backlight, look.Weather.IsFloodlit ? Color.White : look.Weather.Haze, 0.22f),
            new("Scene", site.Road.ToObject(materials), site.Trackside.ToObject(materials), site.Country.ToObject(materials)),
            site.Stands.ToObject(materials),
            site.Trees.ToObject(materials),
            HaloObject(),
            TrackLights(site.Lamps),
        ];
    }

    /// <summary>Sets how far the race camera sees, and gives it its edge blur.</summary>
    public static void DressCamera(SceneObject cameraObject)
    {
        // A camera already there is kept, but the blur is added on each call, so call this once
        // for each object.
        var camera = cameraObject.GetOrAdd<Camera>();
        camera.FarPlane = FarPlane;
        RaceLayers.SetCullDistances(camera);
        cameraObject.Add(new MotionBlurEdge
        {
            blurAmount = 0.4f,
            startRadius = 1.25f,
            endRadius = 2,
            minSpeed = 30,
            maxSpeed = 80,
        });
    }

    /// <summary>
    /// In exponential fog, a density of one over the visibility leaves about 37 per cent of a
    /// thing's own colour at that distance.
    /// </summary>
    static SceneObject Air(Material sky, Weather weather) => new RenderSettingComponent
    {
        fog = true,
        fogMode = FogMode.Exponential,
        fogColor = weather.Haze,
        fogDensity = 1 / weather.Visibility,
        ambientLight = weather.Ambient,
        skyboxMaterial = sky,
        haloStrength = weather.IsNight ? 1 : 0.7f,
    };

    static SceneObject Shining(string name, Vector3 from, Color color, float intensity)
    {
        var holder = new SceneObject(name);
        var light = holder.Add<Light>();
        (light.Color, light.Intensity) = (color, intensity);
        // The given vector points towards the light, so the light has to face the opposite way.
        holder.LookAt(-from);
        return holder;
    }

    // Only its copies are seen.
    static SceneObject HaloObject()
    {
        var holder = new SceneObject(LightHalos.HaloObjectName);
        holder.Add(new Halo(Color.Hex(0xE8F0FF), radius: 7) { Enabled = false });
        return holder;
    }

    /// <summary>
    /// Each lamp becomes an object with a bulb below it, and the bulb carries the position.
    /// </summary>
    static SceneObject TrackLights(List<Vector3> lamps) => new LightHalos { gCullDistance = 450 }.Owner
        .With([.. lamps.Select(lamp => new SceneObject("light", new SceneObject("bulb") { LocalPosition = lamp }))]);
}
