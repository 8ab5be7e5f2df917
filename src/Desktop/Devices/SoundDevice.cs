using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lapmoor.Engine;
using Raylib_cs;

namespace Lapmoor.Desktop;

/// <summary>Plays a mixer on the default output. With no output it does nothing.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    static Mixer? playing;

    readonly AudioStream stream;

    public SoundDevice(Mixer mixer)
    {
        if (!MayHaveOutput())
        {
            return;
        }

        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            playing = mixer;
            mixer.HasOutput = true;
            stream = Raylib.LoadAudioStream(Mixer.SampleRate, 32, 2);
            Raylib.SetAudioStreamCallback(stream, &Fill);
            Raylib.PlayAudioStream(stream);
        }
    }

    public void Dispose()
    {
        if (playing is not null)
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
            playing = null;
        }
    }

    // Probing a Linux machine that has neither a card nor a sound server only fills the terminal with complaints.
    static bool MayHaveOutput() => !OperatingSystem.IsLinux()
        || Directory.Exists("/dev/snd")
        || Environment.GetEnvironmentVariable("PULSE_SERVER") is not null
        || Directory.Exists(Path.Combine(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") ?? "/run", "pulse"));

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => playing?.Mix(new Span<Vector2>(buffer, (int)frames));
}
