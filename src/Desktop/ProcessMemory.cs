using System.Runtime.InteropServices;

namespace Lapmoor.Desktop;

/// <summary>Hands memory that is no longer used back to the system, which neither the runtime nor the C library does by itself.</summary>
public static unsafe class ProcessMemory
{
    const int TrimThresholdOption = -1;
    const int MapThresholdOption = -3;
    const int HeapCountOption = -8;
    const int Megabyte = 1 << 20;

    // Only the GNU C library has these, and only it needs them.
    static readonly delegate* unmanaged<int, int, int> SetOption = (delegate* unmanaged<int, int, int>)Export("mallopt");
    static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)Export("malloc_trim");

    /// <summary>
    /// Left alone, the allocator gives each thread a heap of its own, and lets each keep room for the largest picture freed so far.
    /// This must be called before more threads start.
    /// </summary>
    public static void LimitHoarding()
    {
        if (SetOption is not null)
        {
            SetOption(HeapCountOption, 2);
            SetOption(MapThresholdOption, Megabyte / 4);
            SetOption(TrimThresholdOption, 2 * Megabyte);
        }
    }

    /// <summary>Takes several frames' time, so it is for moments when nothing moves.</summary>
    public static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // Pictures keep their pixels outside the managed heap until they are finalised.
        GC.WaitForPendingFinalizers();
        if (Trim is not null)
        {
            Trim(0);
        }
    }

    static nint Export(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : 0;
}
