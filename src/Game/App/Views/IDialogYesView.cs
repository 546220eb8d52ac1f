namespace Vantorelle.Game.App.Views;

/// <summary>What the screen helpers fill in the shared one-button dialog.</summary>
public interface IDialogYesView
{
    void SetMessage(string message);

    void SetYesText(string text);

    void ChangeStyle(bool isBig);

    void SetYesCallback(Action? callback);
}
