using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Tests.Ui.Common;

/// <summary>
/// The shared screens with the player's data folder in a fresh temporary folder, the one-button
/// dialog allowed to show (as over the ready menu) and every native operation recorded.
/// </summary>
public abstract class LeaderboardFixture : CommonFixture
{
    private readonly string _oldData = Application.PersistentDataPath;

    protected LeaderboardFixture()
    {
        Folder = Path.Combine(Path.GetTempPath(), "vantorelle-boards-" + Guid.NewGuid().ToString("N"));
        Application.PersistentDataPath = Folder;
        LeaderboardDataManager.Reset();
        LoginViewModule.mIsOpenLoginView = true;
        NativeUtils.Instance.Sent += (name, args) => Native.Add((name, args));
    }

    protected string Folder { get; }

    protected List<(string Name, object?[] Args)> Native { get; } = new();

    /// <summary>The message of the open one-button dialog, or null while none is open.</summary>
    protected static string? YesMessage() =>
        Views.IsOpened(ViewsName.DialogYesViewModule) ? Named(ViewsName.DialogYesViewModule, "getfreeleabel").GetComponent<UILabel>()!.Text : null;

    /// <summary>Writes a flag picture of the code into the flag folder.</summary>
    protected static void WriteFlag(string code)
    {
        Directory.CreateDirectory(LeaderboardDataManager.Leaderboard_GuoQi_Path);
        File.WriteAllBytes(LeaderboardDataManager.Leaderboard_GuoQi_Path + code + ".png", new Engine.Rendering.Texture2D(4, 3).EncodeToPNG());
    }

    public override void Dispose()
    {
        base.Dispose();
        Application.PersistentDataPath = _oldData;
        LeaderboardDataManager.Reset();
        NativeUtils.Reset();
        if (Directory.Exists(Folder))
        {
            Directory.Delete(Folder, true);
        }
    }
}
