namespace Vantorelle.Game.Core.Views;

/// <summary>What the screen helpers fill in the shared toast.</summary>
public interface IToastView
{
    void SetContent(string content);

    /// <summary>Starts the wait after which the toast closes itself.</summary>
    void SetTime(float seconds);
}
