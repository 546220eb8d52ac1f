namespace Vantorelle.Game.Ui.Menu;

/// <summary>The level-card pictures and the recommended level ask the hub's completeness test through the frame's interface.</summary>
public sealed partial class LoginDataModule : Vantorelle.Game.Core.Modules.IPerfectLevelTest
{
}
