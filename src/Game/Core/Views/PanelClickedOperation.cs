namespace Vantorelle.Game.Core.Views;

/// <summary>What a touch panel does with a tap.</summary>
public enum PanelClickedOperation
{
    PCO_None = 0,
    PCO_PassTouchEvent = 1,
    PCO_CloseView = 2,
    PCO_CloseViewAndPassTouchEvent = 3,
}
