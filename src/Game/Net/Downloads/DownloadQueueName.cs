/*
 * Names the queue ids; DownloadManager.Load casts a name to its number.
 */
namespace Vantorelle.Game.Net.Downloads;

/// <summary>The game's download queues.</summary>
public enum DownloadQueueName
{
    DEFAULT = 100,
    ADVANCE = 101,
    DOWNLOADLEVELS = 102,
    AD = 103,
    DOWNLOAD_LEADERBOARD = 104,
}
