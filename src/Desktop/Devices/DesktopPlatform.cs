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

    public void Open(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Warning($"No program on this machine opens {address.Scheme} addresses.");
        }
    }
}
