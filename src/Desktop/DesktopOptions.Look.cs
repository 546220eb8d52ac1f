using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Desktop;

public sealed partial class DesktopOptions
{
    /// <summary>The graphics quality stored as the player's choice before the game starts (<c>--quality NAME</c>); null leaves the stored one.</summary>
    public DeviceQualityChecker.Quality? Quality { get; private set; }

    /// <summary>The ball kind put in use once the menu is ready (<c>--ball KIND</c>); null leaves the one in use.</summary>
    public BallManager.BallType? Ball { get; private set; }

    /// <summary>Arm a free shield each time a run starts rolling (<c>--shield</c>).</summary>
    public bool Shield { get; private set; }

    /// <summary>With <c>--screenshot</c>: how many frames to save, the last one included (<c>--shots COUNT:EVERY</c>); 1 saves the last only.</summary>
    public int ShotCount { get; private set; } = 1;

    /// <summary>The frames between two saved frames of <see cref="ShotCount"/>.</summary>
    public int ShotEvery { get; private set; } = 1;

    /// <summary>Whether frame <paramref name="frame"/> (0-based) of a run of <see cref="Frames"/> is one to save.</summary>
    public bool SavesFrame(int frame)
    {
        int before = Frames - 1 - frame;
        return Screenshot is not null && Frames > 0 && before >= 0 && before % ShotEvery == 0 && before / ShotEvery < ShotCount;
    }

    /// <summary>The file of a saved frame: the last frame's is <see cref="Screenshot"/>, the others carry their frame number.</summary>
    public string ShotFile(int frame) => frame == Frames - 1 || Screenshot is null
        ? Screenshot ?? ""
        : Path.Combine(Path.GetDirectoryName(Screenshot) ?? "", Path.GetFileNameWithoutExtension(Screenshot) + "-f"
            + (frame + 1).ToString("D5", System.Globalization.CultureInfo.InvariantCulture) + Path.GetExtension(Screenshot));

    private string? ReadShots(string value)
    {
        string[] parts = value.Split(':');
        if (parts.Length == 2 && int.TryParse(parts[0], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int count)
            && int.TryParse(parts[1], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int every)
            && count is >= 1 and <= 1000 && every is >= 1 and <= 100_000)
        {
            ShotCount = count;
            ShotEvery = every;
            return null;
        }
        return "needs COUNT:EVERY, two whole numbers (1 to 1000 frames, 1 to 100000 apart): '" + value + "'";
    }

    private static string? KnownQuality(string value) =>
        ParseQuality(value) is null ? "is none of pour, low, high: '" + value + "'" : null;

    private static DeviceQualityChecker.Quality? ParseQuality(string value) => value.ToLowerInvariant() switch
    {
        "pour" => DeviceQualityChecker.Quality.Pour,
        "low" => DeviceQualityChecker.Quality.Low,
        "high" => DeviceQualityChecker.Quality.High,
        _ => null,
    };

    private static string? KnownBall(string value) =>
        ParseBall(value) is null ? "does not name a ball kind (" + string.Join(", ", Enum.GetNames<BallManager.BallType>().Select(n => n.ToLowerInvariant())) + "): '" + value + "'" : null;

    private static BallManager.BallType? ParseBall(string value) =>
        Enum.TryParse(value, ignoreCase: true, out BallManager.BallType kind) && Enum.IsDefined(kind) && !int.TryParse(value, out _) ? kind : null;
}
