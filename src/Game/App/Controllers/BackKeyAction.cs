namespace Vantorelle.Game.App.Controllers;

/// <summary>What the back key does to the topmost open screen of the menu.</summary>
public enum BackKeyAction
{
    /// <summary>Close the screen.</summary>
    Close,

    /// <summary>Nothing: the screen holds the back key.</summary>
    Nothing,

    /// <summary>Go back to the hub's home tab.</summary>
    HomeTab,

    /// <summary>Close the local cross-promotion popup, then open the climbing tower unless it is finished.</summary>
    ClosePloverOpenTower,

    /// <summary>Run the climbing-tower screen's close button.</summary>
    CloseTower,

    /// <summary>The shop: the home tab when it was opened as a tab, else close it.</summary>
    Shop,
}
