using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Vantorelle.Engine.Files;

namespace Vantorelle.Desktop;

/// <summary>
/// Opens a file named on the command line for reading without waiting: on Linux and macOS a named
/// pipe that no one writes would hold the open (and the start) for ever; opened without blocking it
/// reads as empty, and a pipe whose writer sends nothing yet fails the read instead of waiting.
/// </summary>
internal static class NonBlockingRead
{
    private const int ReadOnly = 0;

    public static FileStream Open(string path)
    {
        int flags = OperatingSystem.IsLinux() ? 0x800 | 0x80000 : OperatingSystem.IsMacOS() ? 0x4 | 0x1000000 : -1; // O_NONBLOCK | O_CLOEXEC
        if (flags < 0)
        {
            return GuardedFiles.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 4096);
        }
        int fd = OpenFile(path, ReadOnly | flags);
        if (fd < 0)
        {
            int errno = Marshal.GetLastPInvokeError();
            throw new IOException(Marshal.GetPInvokeErrorMessage(errno), errno);
        }
        return new FileStream(new SafeFileHandle(fd, ownsHandle: true), FileAccess.Read, 1);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenFile([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
