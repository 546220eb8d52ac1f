namespace Vantorelle.Game.Ui.Menu;

/// <summary>The download dialog's states, the payload of the download-dialog event; the dialog itself is still a placeholder.</summary>
public sealed class DownLoadViewModule
{
    public enum WindowState
    {
        PERFECT = 0,
        LOAD = 1,
        WAITLOAD = 2,
        PAUSESLOAD = 3,
        PAUSESLOADCONFIRM = 4,
        FILEDAMAGE = 5,
        RETRY = 6,
    }
}
