namespace Vantorelle.Engine.Files;

/// <summary>What a file is on Linux: its kind bits, how many names it has, its owner and where it lives (device and inode).</summary>
internal readonly record struct LinuxFileStat(int Kind, uint Links, uint Owner, ulong Device, ulong Inode)
{
    /// <summary>Whether both name the same file.</summary>
    public bool SameFile(LinuxFileStat other) => Device == other.Device && Inode == other.Inode;
}
