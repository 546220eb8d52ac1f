namespace Vantorelle.Game.Core.Views;

/// <summary>What the screen helpers fill in the shared yes/no dialog.</summary>
public interface IDialogView
{
    void SetShowClose(bool show);

    void SetMessage(string message);

    void SetYesText(string text);

    void SetNoText(string text);

    /// <summary>True gives the yes button the highlighted (yellow) background, false the plain (white) one.</summary>
    void SetYesBtnBg(bool highlighted);

    void ChangeStyle(bool isBig);

    void SetYesCallback(Action? callback);

    void SetNoCallback(Action? callback);
}
