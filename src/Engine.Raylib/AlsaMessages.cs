using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vantorelle.Engine.RaylibBackend;

/// <summary>
/// On Linux the sound library prints its own diagnostics to standard error while the audio device
/// is looked for (dozens of lines on a machine without a sound card). Unless verbose they are
/// dropped; the game's own warning says when there is no sound device.
/// </summary>
internal static unsafe class AlsaMessages
{
    public static void Quiet(bool verbose)
    {
        if (verbose || !OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            if (NativeLibrary.TryLoad("libasound.so.2", out IntPtr library) &&
                NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out IntPtr setHandler))
            {
                ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void>, int>)setHandler)(&Ignore);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or BadImageFormatException or EntryPointNotFoundException)
        {
        }
    }

    // The handler is variadic in C; the fixed arguments are all it reads, and the caller cleans up.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Ignore(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
    }
}
