/*
 * Keeps one looping AudioSource for each bike and clip, and lets the race library decide how loud
 * and how high each one sounds. SetupAudio must come first: it creates the sources and reports
 * their clips to the library. UpdateAudio then ranks the vehicles by distance from the camera and
 * passes each to Mix, which applies the library's volumes and pitches. Until SetupAudio has run
 * the table is empty, so the other public methods do nothing.
 */
namespace Lapmoor.Race;

/// <summary>Sounds every bike's engine as a blend of looping clips, mixed as the simulation says.</summary>
public sealed class EngineAudioManager(IRaceLibrary library)
{
    public const int MAX_RPM_AUDIO_CLIPS = 22;

    const float gAudioCullDistance = 10;
    const float gMasterVolumeScale = 1.5f;

    /// <summary>About the chase camera's distance, so that the player's own engine is as loud from every view.</summary>
    const float FullVolumeDistance = 3;
    const int MiddlePriority = 127;
    const int LowestPriority = 255;

    /// <summary>By vehicle and clip. A vehicle without a bike has none.</summary>
    AudioSource[][] gEngineAudioSource = [];

    /// <summary>
    /// The array's order fixes the clip index that the library uses for volume, pitch and play
    /// flags. A null clip still gets a source, reported with rate and length 0, so the indices stay
    /// aligned.
    /// </summary>
    public void SetupAudio(AudioClip?[] gEngineAudioClip)
    {
        var bikes = RavlexGamePlugin.instance!.gVehicleObjTable[..RavlexGamePlugin.numberOfVehicles];
        gEngineAudioSource =
            [.. bikes.Select(bike => bike == null ? [] : Array.ConvertAll(gEngineAudioClip, clip => StartLoop(bike, clip)))];
        for (var vehicle = 0; vehicle < bikes.Length; vehicle++)
        {
            library.SetEngineAudioReadOnlyState(vehicle, out var frequency, out var duration, out var isPlaying);
            foreach (var (index, source) in gEngineAudioSource[vehicle].Index())
            {
                frequency[index] = source.Clip?.SampleRate ?? 0;
                duration[index] = source.Clip?.Length ?? 0;
                isPlaying[index] = source.IsPlaying ? 1 : 0;
            }

            library.SetEngineAudioReadOnlyState(vehicle, out _, out _, out _);
        }
    }

    /// <summary>
    /// Lower numbers win when voices are short. A vehicle nearer than all before it takes the next
    /// lower number, and others in range take one above the current lowest. Distances 8, 5, 9 and
    /// 12 give 126, 125, 126 and 255. The ranking thus depends on table order and is not a full
    /// sort.
    /// </summary>
    public void UpdateAudio()
    {
        var nearest = float.MaxValue;
        var priority = MiddlePriority;
        for (var vehicle = 0; vehicle < gEngineAudioSource.Length; vehicle++)
        {
            var distance = RavlexGamePlugin.DistanceFromCamera(RavlexGamePlugin.gVehiclePosition[vehicle]);
            var inRange = distance <= gAudioCullDistance;
            var ownPriority = inRange ? priority + 1 : LowestPriority;
            if (inRange && distance < nearest)
            {
                ownPriority = --priority;
                nearest = distance;
            }

            // The vehicle that the camera follows gets 0, the highest priority. gCurrCarID counts
            // from 1, the table from 0.
            Mix(vehicle, inRange, vehicle == CarCamera.gCurrCarID - 1 ? 0 : ownPriority);
        }
    }

    /// <summary>
    /// Mix never touches Mute, so the setting lasts through later updates while the loops run on
    /// silently.
    /// </summary>
    public void MuteEngineAudio(bool mute)
    {
        foreach (var engine in gEngineAudioSource)
        {
            foreach (var source in engine)
            {
                source.Mute = mute;
            }
        }
    }

    /// <summary>
    /// A later UpdateAudio would start the clips in range again, so stop calling it as well.
    /// </summary>
    public void DisableAudio()
    {
        foreach (var source in gEngineAudioSource.SelectMany(engine => engine))
        {
            source.Stop();
        }
    }

    /// <summary>
    /// The loop starts silent, and the first Mix gives it a volume.
    /// </summary>
    static AudioSource StartLoop(SceneObject bike, AudioClip? clip)
    {
        var source = bike.Add(new AudioSource
        {
            Clip = clip,
            Loop = true,
            Volume = 0,
            IsPositional = true,
            MinDistance = FullVolumeDistance,
            MaxDistance = 15,
        });
        source.Play();
        return source;
    }

    void Mix(int vehicle, bool inRange, int priority)
    {
        library.GetEngineAudioState(vehicle, out var volume, out var pitch, out var playEnabled);
        var engine = gEngineAudioSource[vehicle];
        for (var clip = 0; clip < engine.Length; clip++)
        {
            var source = engine[clip];
            (source.Priority, source.Volume, source.Pitch) = (priority, volume[clip] * gMasterVolumeScale, pitch[clip]);
            // Out of range, the clip stops whatever the library asks. Back in range, it starts
            // again only if its play flag is set.
            if (!inRange || playEnabled[clip] == 0)
            {
                source.Stop();
            }
            else if (!source.IsPlaying)
            {
                source.Play();
            }
        }

        library.SetEngineAudioReadOnlyState(vehicle, out _, out _, out var isPlaying);
        // The library is told that each clip plays, even one that was stopped just above.
        Array.Fill(isPlaying, 1);
    }
}
