using System.Buffers.Binary;
using Vantorelle.Engine.Files;

namespace Vantorelle.Desktop;

/// <summary>
/// The frame count written to the file VANTORELLE_HEARTBEAT names, every few frames, so whoever
/// started the game (the window tests) can tell a slow machine from a stuck game. Off unless the
/// variable is set; a beat writes eight bytes in place and allocates nothing.
/// </summary>
internal sealed class Heartbeat : IDisposable
{
    public const string Variable = "VANTORELLE_HEARTBEAT";
    public const int Every = 10;

    private readonly FileStream m_file;
    private readonly byte[] m_bytes = new byte[8];

    private Heartbeat(FileStream file) => m_file = file;

    /// <summary>The heartbeat the environment asks for; none when it asks for none or its file cannot be written.</summary>
    public static Heartbeat? FromEnvironment()
    {
        string? path = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }
        try
        {
            var beat = new Heartbeat(GuardedFiles.Open(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite));
            beat.Write(0);
            return beat;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Writes the frame count on every <see cref="Every"/>th frame.</summary>
    public void Beat(int frame)
    {
        if (frame % Every == 0)
        {
            Write(frame);
        }
    }

    public void Dispose() => m_file.Dispose();

    private void Write(long frame)
    {
        try
        {
            BinaryPrimitives.WriteInt64LittleEndian(m_bytes, frame);
            m_file.Position = 0;
            m_file.Write(m_bytes, 0, m_bytes.Length);
            m_file.Flush();
        }
        catch (IOException)
        {
            // a full disk ends the beats; the game goes on
        }
    }
}
