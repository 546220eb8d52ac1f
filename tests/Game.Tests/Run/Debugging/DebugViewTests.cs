/*
 * Drives the debug panel through its own controls and checks what reaches the switches, the item
 * counts, the time scale and the scene. The constructor builds one object that is both the view's
 * owner and the panel, and hangs each control below it as a child. The first Host.Step runs the
 * view's start, which fills the controls, so tests that set values for OnApply do so after that
 * step. Prize texts go to NativeUtils directly and share only the item counts with the panel.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Data;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.Debugging;
using Vantorelle.Game.Tests.App;

namespace Vantorelle.Game.Tests.Run.Debugging;

public sealed class DebugViewTests : AppFixture
{
    private readonly GameObject m_root = new("DebugConfig");
    private readonly DebugView m_view;

    public DebugViewTests()
    {
        Prefs.Reset();
        DebugConfig.Reset();
        NativeUtils.Reset();
        m_view = m_root.AddComponent<DebugView>();
        m_view._debugView = m_root;
        m_view.DebugLog = Toggle("DebugLog");
        m_view.NotDeath = Toggle("NotDeath");
        m_view.LevelUnlock = Toggle("LevelUnlock");
        m_view.DebugDeath100 = Toggle("DebugDeath100");
        m_view.DisableInterstitial = Toggle("DisableInterstitial");
        m_view.DisableNeitui = Toggle("DisableNeitui");
        m_view.DisableSupersonic = Toggle("DisableSupersonic");
        m_view.AddProp = Toggle("AddProp");
        m_view.ChangeRole = Toggle("ChangeRole");
        m_view.ID = Child<UIInput>("ID");
        m_view.Num = Child<UIInput>("Num");
        m_view.DebugSpeed = Child<UIInput>("DebugSpeed");
        m_view.Close = Child<UIButton>("Close");
        m_view.Apply = Child<UIButton>("Apply");
    }

    /// <summary>
    /// The time scale, log switch and death flag are static and would carry over into later tests,
    /// so they are restored before the base fixture shuts down.
    /// </summary>
    public override void Dispose()
    {
        DebugConfig.Reset();
        Log.Enabled = true;
        GameManager.Not_Death = false;
        Time.TimeScale = 1f;
        NativeUtils.Reset();
        Prefs.Reset();
        base.Dispose();
    }

    private T Child<T>(string name)
        where T : Component, new()
    {
        var go = new GameObject(name);
        // Parenting to the panel makes each control go when the panel is destroyed.
        go.Transform.SetParent(m_root.Transform, false);
        return go.AddComponent<T>();
    }

    private UIToggle Toggle(string name) => Child<UIToggle>(name);

    [Fact]
    public void StartShowsTheSwitchesEmptiesTheFieldsAndWiresTheButtons()
    {
        DebugConfig.NotDeath = true;
        Prefs.Current.SetInt(DebugConfig.DisableSupersonicKey, 1);
        // The 7 is there to be wiped: start must leave the field empty, whatever it held before.
        m_view.ID!.Value = "7";
        Host.Step();

        Assert.True(m_view.NotDeath!.Value && m_view.DisableSupersonic!.Value);
        Assert.False(m_view.DebugLog!.Value || m_view.LevelUnlock!.Value || m_view.DisableNeitui!.Value);
        Assert.Equal(("", UIInputValidation.Integer, UIInputValidation.Integer), (m_view.ID.Value, m_view.ID.Validation, m_view.Num!.Validation));
        Assert.Single(m_view.Close!.OnClick);
        Assert.Single(m_view.Apply!.OnClick);
    }

    [Fact]
    public void ApplyWritesTheSwitchesGrantsTheItemAndSetsTheSpeed()
    {
        // Start has to run first, because it copies the current switches into the toggles and
        // would overwrite the values set below.
        Host.Step();
        m_view.NotDeath!.Value = true;
        m_view.LevelUnlock!.Value = true;
        m_view.DisableNeitui!.Value = true;
        m_view.ChangeRole!.Value = true;
        m_view.ID!.Value = "12";
        m_view.Num!.Value = "500";
        EventDelegate.Execute(m_view.Apply!.OnClick);

        Assert.True(DebugConfig.NotDeath && GameManager.Not_Death && DebugConfig.LevelUnlock && DebugConfig.RoleDebug);
        Assert.Equal(1, Prefs.Current.GetInt(DebugConfig.DisableNeituiKey, 0));
        Assert.False(DebugConfig.DebugDeath100);
        // Item 12 is the diamond, so an ID of 12 and a Num of 500 raise the balance from 0 to 500.
        Assert.Equal(500, PropUtil.Get_Diamond());
        // Nothing is typed into DebugSpeed in this test, yet applying is expected to give a scale
        // of 1.25.
        Assert.Equal(1.25f, Time.TimeScale);
    }

    [Theory]
    [InlineData("", "5", "0.5", 0.5f)]
    [InlineData("5", "", "fast", 2f)]
    public void AnEmptyIdOrNumberGrantsNothingAndAnUnreadableSpeedIsIgnored(string id, string num, string speed, float scale)
    {
        Host.Step();
        // Starting from 2 tells the two cases apart: "0.5" replaces it, while "fast" cannot be
        // parsed and leaves 2 standing.
        Time.TimeScale = 2f;
        m_view.ID!.Value = id;
        m_view.Num!.Value = num;
        m_view.DebugSpeed!.Value = speed;
        m_view.OnApply();

        Assert.Equal(0, PropUtil.getPropCount(3) + PropUtil.getPropCount(5));
        Assert.Equal(scale, Time.TimeScale);
    }

    [Fact]
    public void TheItemToggleGrantsAThousandOfEveryItem()
    {
        Host.Step();
        // ID and Num stay empty here, so the counts come from the toggle alone. Roles are left out
        // of the comparison along with the balls.
        m_view.AddProp!.Value = true;
        m_view.OnApply();

        // Balls and the 24-hour balls are granted as balls, not as stored counts.
        Assert.All(
            LocalModelManager.Instance.GetProp_propModelInstance().GetAllElements()
                .Where(row => row.id != PropUtil.ID_BALL && row.id != PropUtil.ID_UNLIMITED_BALL_FOR_24_HOURS && !PropUtil.IsRole(row.id)),
            row => Assert.Equal(DebugView.AddPropCount, PropUtil.getPropCount(row.id)));
    }

    /// <summary>
    /// The text needs three parts split by bars, all numeric. "1|12|100000" grants 100000 of item
    /// 12, while one more is refused outright and not cut down to the limit.
    /// </summary>
    [Theory]
    [InlineData("-1|12", 0)]
    [InlineData("-1|x|5", 0)]
    [InlineData("", 0)]
    [InlineData("1|12|0", 0)]
    [InlineData("1|12|1", 1)]
    [InlineData("1|12|100000", 100000)]
    [InlineData("1|12|100001", 0)]
    [InlineData("1|12|999999", 0)]
    public void APrizeIsGrantedOnlyAsThreeNumbersWithACountFrom1To100000(string prize, int diamonds)
    {
        Assert.Equal(0, PropUtil.Get_Diamond());

        // The return value must agree with the grant: false goes with an unchanged balance.
        Assert.Equal(diamonds > 0, NativeUtils.Instance.GrantPrize(prize));
        Assert.Equal(diamonds, PropUtil.Get_Diamond());
    }

    [Fact]
    public void CloseDestroysThePanel()
    {
        Host.Step();
        EventDelegate.Execute(m_view.Close!.OnClick);
        // The extra step lets the destruction asked for by the click take effect before the object
        // is examined.
        Host.Step();

        Assert.False(EngineObject.IsAlive(m_root));
        // Destroying an object does not clear C# references to it, so the view has to set this
        // field to null itself.
        Assert.Null(m_view._debugView);
    }
}
