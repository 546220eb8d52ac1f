using System.Globalization;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Run.Debugging;

/// <summary>
/// The developer panel of a test build: toggles for the switches, an item grant by id and number,
/// a grant of 1000 of every item, the role test mode and the game speed. The fields are set on the
/// panel's template.
/// </summary>
public sealed class DebugView : Behaviour
{
    public const string TemplatePath = "Prefab/UI/DebugConfig";

    /// <summary>The game speed that an empty speed field sets.</summary>
    public const float DefaultDebugSpeed = 1.25f;

    /// <summary>How many of every item the item toggle grants.</summary>
    public const int AddPropCount = 1000;

    public UIToggle? DebugLog;
    public UIToggle? NotDeath;
    public UIToggle? LevelUnlock;
    public UIToggle? DebugDeath100;
    public UIToggle? DisableInterstitial;
    public UIToggle? DisableNeitui;
    public UIToggle? DisableSupersonic;
    public UIToggle? AddProp;
    public UIToggle? ChangeRole;
    public UIInput? ID;
    public UIInput? Num;
    public UIInput? DebugSpeed;
    public UIButton? Close;
    public UIButton? Apply;
    public GameObject? _debugView;

    protected override void Start()
    {
        Show(DebugLog, DebugConfig.DebugLog);
        Show(NotDeath, DebugConfig.NotDeath);
        Show(LevelUnlock, DebugConfig.LevelUnlock);
        Show(DebugDeath100, DebugConfig.DebugDeath100);
        Show(DisableInterstitial, DebugConfig.DisableInterstitial);
        Show(DisableNeitui, DebugConfig.DisableNeitui);
        Show(DisableSupersonic, DebugConfig.DisableSupersonic);

        Empty(ID, UIInputValidation.Integer);
        Empty(Num, UIInputValidation.Integer);
        // The toolkit has no decimal filter: a speed that does not parse is ignored on apply.
        Empty(DebugSpeed, UIInputValidation.None);

        Close?.OnClick.Add(new EventDelegate(OnClose));
        Apply?.OnClick.Add(new EventDelegate(OnApply));
    }

    public void OnApply()
    {
        DebugConfig.DebugLog = Read(DebugLog, DebugConfig.DebugLog);
        DebugConfig.NotDeath = Read(NotDeath, DebugConfig.NotDeath);
        DebugConfig.LevelUnlock = Read(LevelUnlock, DebugConfig.LevelUnlock);
        DebugConfig.DebugDeath100 = Read(DebugDeath100, DebugConfig.DebugDeath100);
        DebugConfig.DisableInterstitial = Read(DisableInterstitial, DebugConfig.DisableInterstitial);
        DebugConfig.DisableNeitui = Read(DisableNeitui, DebugConfig.DisableNeitui);
        DebugConfig.DisableSupersonic = Read(DisableSupersonic, DebugConfig.DisableSupersonic);
        DebugConfig.RoleDebug = Read(ChangeRole, DebugConfig.RoleDebug);

        if (AddProp is { Value: true })
        {
            foreach (Prop_prop row in LocalModelManager.Instance.GetProp_propModelInstance().GetAllElements())
            {
                PropUtil.addProp(row.id, AddPropCount);
            }
        }

        DebugConfig.ApplyProps(ID?.Value, Num?.Value);

        string speed = DebugSpeed?.Value ?? string.Empty;
        if (speed.Length == 0)
        {
            Time.TimeScale = DefaultDebugSpeed;
        }
        else if (float.TryParse(speed, NumberStyles.Float, CultureInfo.InvariantCulture, out float scale))
        {
            Time.TimeScale = scale;
        }
    }

    public void OnClose()
    {
        if (_debugView != null)
        {
            _debugView.SetActive(false);
            Destroy(_debugView);
        }
        _debugView = null;
        Resources.Unload(TemplatePath);
    }

    private static void Show(UIToggle? toggle, bool value) => toggle?.Set(value);

    private static bool Read(UIToggle? toggle, bool current) => toggle?.Value ?? current;

    private static void Empty(UIInput? field, UIInputValidation validation)
    {
        if (field == null)
        {
            return;
        }
        field.Validation = validation;
        field.Value = string.Empty;
    }
}
