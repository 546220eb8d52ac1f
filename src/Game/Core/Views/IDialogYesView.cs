namespace Vantorelle.Game.Core.Views;

/// <summary>What the screen helpers fill in the shared one-button dialog.</summary>
public interface IDialogYesView
{
    void SetMessage(string message);

    void SetYesText(string text);

    void ChangeStyle(bool isBig);

    void SetYesCallback(Action? callback);
}
