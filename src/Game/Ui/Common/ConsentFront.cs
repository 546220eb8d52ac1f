using Vantorelle.Engine.Scene;
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// What the settings screen asks of the data-protection consent front on the object
/// "NativeUtils". Tests put their own answers in its place (<see cref="SettingViewModule.Consent"/>).
/// </summary>
public class ConsentFront
{
    /// <summary>Whether consent rules apply; they do when there is no front to ask.</summary>
    public virtual bool IsEnforcedCountry() => Front()?.checkIsGDPREnforcedCountry() ?? true;

    public virtual void SetAgreedAdStayInformed(bool agreed) => Front()?.setGDPRAgreedAdStayInformed(agreed);

    private static ZelGDPRUtils? Front() => GameObject.Find(ZelGDPRUtils.gameObjectName)?.GetComponent<ZelGDPRUtils>();
}
