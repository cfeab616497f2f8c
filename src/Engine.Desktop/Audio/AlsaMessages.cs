using System.Runtime.InteropServices;

namespace Engine.Desktop.Audio;

/// <summary>On Linux the sound library prints a page of its own complaints when a device is missing; the log says it in one line.</summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
