using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Tests.App;

namespace Vantorelle.Game.Tests.Core.Views;

public sealed class XTSPanelTests : UiFixture
{
    private static readonly Vector2 Inside = new(50f, -50f);
    private static readonly Vector2 Outside = new(300f, 400f);

    private XTSPanel OpenTouchScreen(Action<XTSPanel> configure)
    {
        XTSPanel? panel = null;
        Register("Tip", () =>
        {
            var root = new GameObject("Tip");
            panel = AddPanel<XTSPanel>(root, "panel", 3);
            configure(panel);
            AddWidget(panel.GameObject, 200, 200);
            return root;
        });
        Views.OpenView("Tip");
        Host.Step();
        return panel!;
    }

    public static TheoryData<bool, PanelClickedOperation, PanelClickedOperation, bool, bool> Taps => new()
    {
        // tip, inside op, outside op, tap inside, closes
        { true, PanelClickedOperation.PCO_None, PanelClickedOperation.PCO_None, true, true },
        { true, PanelClickedOperation.PCO_None, PanelClickedOperation.PCO_None, false, true },
        { false, PanelClickedOperation.PCO_None, PanelClickedOperation.PCO_None, true, false },
        { false, PanelClickedOperation.PCO_None, PanelClickedOperation.PCO_None, false, false },
        { false, PanelClickedOperation.PCO_CloseView, PanelClickedOperation.PCO_PassTouchEvent, true, true },
        { false, PanelClickedOperation.PCO_CloseView, PanelClickedOperation.PCO_PassTouchEvent, false, false },
        { false, PanelClickedOperation.PCO_PassTouchEvent, PanelClickedOperation.PCO_CloseViewAndPassTouchEvent, false, true },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void ATapClosesTheScreenAsItsPlaceAndTheConfigurationSay(bool tip, PanelClickedOperation inside, PanelClickedOperation outside, bool tapInside, bool closes)
    {
        OpenTouchScreen(p =>
        {
            p.m_isTip = tip;
            p.m_insidePanelClickedOperation = inside;
            p.m_outOfPanelClickedOperation = outside;
        });

        Tap(tapInside ? Inside : Outside);

        Assert.Equal(!closes, Views.IsOpened("Tip"));
        Assert.Equal(closes ? new object?[] { "Tip" } : Array.Empty<object?>(), Closed);
    }

    [Fact]
    public void StartGivesThePanelAColliderFourTimesItsViewAndTheManagerItsScreen()
    {
        XTSPanel panel = OpenTouchScreen(p => p.m_isTip = true);

        UIBoxCollider collider = panel.GameObject.GetComponent<UIBoxCollider>()!;
        Assert.Equal(new Vector3(panel.ViewWidth * 4f, panel.ViewHeight * 4f, 0f), collider.Size);
        Assert.Equal("Tip", panel.m_viewName);
        Assert.Equal(PanelClickedOperation.PCO_CloseView, panel.m_insidePanelClickedOperation);
        Assert.Equal(PanelClickedOperation.PCO_CloseViewAndPassTouchEvent, panel.m_outOfPanelClickedOperation);
        Assert.Equal(10004, panel.Depth);

        Views.CloseAllTips();
        Assert.False(Views.IsOpened("Tip"));
    }

    [Theory]
    [InlineData(PanelClickedOperation.PCO_None, true)]
    [InlineData(PanelClickedOperation.PCO_PassTouchEvent, false)]
    [InlineData(PanelClickedOperation.PCO_CloseView, true)]
    [InlineData(PanelClickedOperation.PCO_CloseViewAndPassTouchEvent, false)]
    public void OnlyPassingOperationsLetTheTouchThrough(PanelClickedOperation operation, bool keeps) =>
        Assert.Equal(keeps, XTSPanel.isInterruptTouchEvent(operation));

    [Fact]
    public void PassingTheTouchPressesWhatLiesUnderneath()
    {
        var under = new GameObject("under");
        under.Transform.SetParent(RootObject.Transform, false);
        under.AddComponent<UIPanel>().Depth = 1;
        UIWidget button = AddWidget(under, 100, 100);
        button.GameObject.AddComponent<UIBoxCollider>();
        UIButton pressable = button.GameObject.AddComponent<UIButton>();
        XTSPanel panel = OpenTouchScreen(p => p.m_outOfPanelClickedOperation = PanelClickedOperation.PCO_PassTouchEvent);
        Vector2 screen = Camera.UIToScreenPoint(Vector3.Zero);

        UIRoot.Pointer(UIPointerPhase.Down, screen);
        Assert.Same(panel.GameObject, UICamera.PressedObject);
        panel.getAABB();
        panel.passTouchEvent();

        Assert.Same(button.GameObject, UICamera.PressedObject);
        Assert.Equal(UIButtonState.Pressed, pressable.State);
        Assert.True(panel.GameObject.GetComponent<UIBoxCollider>()!.Enabled);
    }
}
