namespace Vantorelle.Game.Core.Modules;

/// <summary>
/// A data module whose popup may be due when the menu opens. The menu entry asks the registered
/// module by name; a module that does not implement this is never due.
/// </summary>
public interface IDuePopup
{
    /// <summary>Whether the popup is due now (some modules count the question as a show).</summary>
    bool CanShow();

    /// <summary>Counts a show without opening the popup.</summary>
    void SetShowed()
    {
    }
}
