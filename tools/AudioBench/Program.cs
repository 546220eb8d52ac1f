using System.Globalization;
using Vantorelle.Engine.Audio;
using Vantorelle.Tools.AudioBench;

// The music's cost on the game's thread, run in Release:
//   dotnet run -c Release --project tools/AudioBench -- [--track N] [--device]
// Plays scripted half a minute of frames at 60 a second (music start, a seek, a pause and its resume, a
// restart at a skip) twice: as the game used to, rendering and seeking the synthesizer on the game's
// thread, and through the render thread and ring, with a stand-in audio thread pulling 512 frames at
// a time in real time. Prints the game thread's time in audio a frame (mean, worst), each command's
// cost, the bytes it allocated and the silence heard after each start. With --device it also opens
// the machine's sound device and reports how fast it pulls frames (a real device about 44,100 a second).
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
int track = 1;
bool device = false;
for (int i = 0; i < args.Length; i++)
{
    if (args[i] == "--track" && i + 1 < args.Length && int.TryParse(args[++i], NumberStyles.Integer, CultureInfo.InvariantCulture, out int n))
    {
        track = n;
    }
    else if (args[i] == "--device")
    {
        device = true;
    }
    else
    {
        Console.Error.WriteLine("usage: AudioBench [--track N] [--device]");
        return 2;
    }
}
string? path = FindTrack(track);
AudioClip? clip = path is null ? null : AudioClip.FromBytes(Path.GetFileName(path), File.ReadAllBytes(path));
if (clip?.Score is null)
{
    Console.Error.WriteLine("track " + track.ToString(CultureInfo.InvariantCulture) + " not found under assets/Base/Music");
    return 2;
}
Console.WriteLine($"track {track}: {clip.Length:0.0} s");
Scenario.Run("before (game thread renders)", clip, streamedVoice: false);
Scenario.Run("after (render thread and ring)", clip, streamedVoice: true);
if (device)
{
    DevicePace.Report();
}
return 0;

static string? FindTrack(int track)
{
    for (string? dir = Directory.GetCurrentDirectory(); dir is not null; dir = Path.GetDirectoryName(dir))
    {
        string file = Path.Combine(dir, "assets", "Base", "Music", "Music" + track.ToString(CultureInfo.InvariantCulture) + ".mid");
        if (File.Exists(file))
        {
            return file;
        }
    }
    return null;
}
