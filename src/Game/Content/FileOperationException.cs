namespace Vantorelle.Game.Content;

/// <summary>A failed file operation of <see cref="FileManager"/>; the message names the operation, then the cause.</summary>
public sealed class FileOperationException : IOException
{
    public FileOperationException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
