namespace Vantorelle.Game.Content;

/// <summary>What the menu hub asks of the content update; stand-ins until level downloads are built.</summary>
public partial class ReplaceController
{
    /// <summary>Stops the queued level downloads (none yet).</summary>
    public virtual void UnDownLoad()
    {
    }

    /// <summary>Stops every content transfer (none yet).</summary>
    public virtual void UnDownLoadAll()
    {
    }

    /// <summary>Checks a level's downloaded files; without downloads every check passes.</summary>
    public virtual void CheckLevel(int level, Action<bool> callback) => callback(true);
}
