using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Platform;

/// <summary>
/// The data-protection consent front, on the object "NativeUtils" that also receives the native
/// layer's messages. Consent rules apply and the player agreed; the consent answer the native
/// side sends back ("onGDPRAgree") is stored under "SHOW_GDPR_DIALOG".
/// </summary>
public sealed class ZelGDPRUtils : Behaviour
{
    public const string gameObjectName = NativeUtils.ObjectName;
    public const string ConsentKey = "SHOW_GDPR_DIALOG";
    public const string DefaultConsent = "false";

    public static ZelGDPRUtils? Instance { get; private set; }

    /// <summary>The native consent plugin; none is attached on the desktop.</summary>
    public static object? ConsentBridge => null;

    /// <summary>The consent answer last sent by the native side; "false" before any.</summary>
    public static string StoredConsent => PlayerPrefences.GetString(ConsentKey, DefaultConsent);

    protected override void Awake()
    {
        if (Instance is not null && EngineObject.IsAlive(Instance))
        {
            return;
        }
        Instance = this;
        Log.Info("ZelGDPRUtils started");
        DontDestroyOnLoad(GameObject);
    }

    public bool checkIsGDPREnforcedCountry() => true;

    public bool checkIfGDPRAgreedPolicyUpdates() => true;

    public bool checkIfGDPRAgreedAdStayInformed() => true;

    /// <summary>Tells the consent plugin the player's choice; without a plugin nothing happens.</summary>
    public void setGDPRAgreedAdStayInformed(bool isAgreed)
    {
    }

    public void showGDPRDialog(string msgReceiverName)
    {
    }

    /// <summary>The native side's consent answer, kept as sent.</summary>
    public void onGDPRAgree(string isAgreed) => PlayerPrefences.SetString(ConsentKey, isAgreed ?? string.Empty);

    public void doReport(string jsonData)
    {
    }

    /// <summary>Forgets the registered front. For tests.</summary>
    public static void Reset() => Instance = null;
}
