using Vantorelle.Game.Platform.Web;

namespace Vantorelle.Game.Ui.Common;

/// <summary>The one simple GET the gift-code dialog makes; the game's web layer plugs in through <see cref="RedeemWeb.Current"/>.</summary>
public interface IRedeemWeb
{
    IPlatformRequest Get(string url);
}
