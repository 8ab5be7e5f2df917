using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Lapmoor.Engine;
using Raylib_cs;

namespace Lapmoor.Desktop;

/// <summary>The desktop's language, clipboard and browser.</summary>
sealed class DesktopPlatform : IPlatform
{
    public string Language { get; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public string Model => RuntimeInformation.RuntimeIdentifier;

    public string Clipboard { get => Raylib.GetClipboardText_() ?? ""; set => Raylib.SetClipboardText(value); }

    /// <summary>The desktop's opener hands the address on and ends at once; it fails just as quickly when nothing takes it.</summary>
    static readonly TimeSpan OpenerAnswers = TimeSpan.FromSeconds(1);

    public bool Open(Uri address)
    {
        try
        {
            using var opener = Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true });
            if (opener is null || !opener.WaitForExit(OpenerAnswers) || opener.ExitCode == 0)
            {
                return true;
            }
        }
        catch (Win32Exception)
        {
        }

        Log.Warning($"No program on this machine opens {address.Scheme} addresses.");
        return false;
    }
}
