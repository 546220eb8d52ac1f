/*
 * Drives DebugPanel through scripted mouse input and a recording renderer, with no window. The
 * constructor installs the input source before the panel is created; Click then feeds presses
 * through host frames, and DrawnTexts draws the overlay on demand and returns its captions in
 * order. DebugConfig.RoleDebug gates the panel, so the tests that expect it to answer switch it on
 * first.
 */
using System.Numerics;
using Vantorelle.Engine.Input;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.Debugging;
using Vantorelle.Game.Tests.App;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Game.Tests.Run.Control;

/// <summary>The testers' panel over a headless run: its gate, its captions, its presses and its death label.</summary>
public sealed class DebugPanelTests : RunFixture
{
    private readonly ScriptedInputSource m_input = new();
    private readonly DebugPanel m_panel;

    public DebugPanelTests()
    {
        Input.Source = m_input;
        Host.AddInput();
        m_panel = new GameObject("Panel").AddComponent<DebugPanel>();
    }

    /// <summary>
    /// The role switch and the input source are static, so both are put back before the base
    /// fixture is torn down; otherwise the next test would start with them.
    /// </summary>
    public override void Dispose()
    {
        DebugConfig.RoleDebug = false;
        Input.Reset();
        base.Dispose();
    }

    /// <summary>A click at a top-left screen point (input points count from the bottom-left).</summary>
    private void Click(float x, float y)
    {
        // Screen y is flipped here. Press and release get a frame each, so the panel sees the
        // button go down and come up.
        m_input.PressMouse(new Vector2(x, Screen.Height - y));
        Host.Step(Frame);
        m_input.ReleaseMouse();
        Host.Step(Frame);
    }

    private string[] DrawnTexts()
    {
        var renderer = new RecordingRenderer();
        m_panel.DrawOverlay(renderer, Screen.Width, Screen.Height);
        return renderer.Commands.Where(c => c.Kind == DrawKind.Text).Select(c => c.Text!).ToArray();
    }

    [Fact]
    public void WithTheRoleSwitchOffNothingIsDrawnAndNothingAnswersAPress()
    {
        // A death kind is pending, so an open panel would have a label to draw as well as its
        // buttons.
        GameManager.sGUIShowText = 1;
        var renderer = new RecordingRenderer();
        m_panel.DrawOverlay(renderer, 540, 960);
        Click(250f, 50f);
        Assert.Empty(renderer.Commands);
        Assert.False(GameManager.Not_Death);
    }

    [Fact]
    public void TheCaptionsFollowTheSwitchesTheyFlip()
    {
        DebugConfig.RoleDebug = true;
        Assert.Equal(new[] { "打开不死模式", "点击立即死亡", "打开无限复活" }, DrawnTexts());
        Click(250f, 50f);
        // y 99 still hits the button, while the misses below at x 199 and y 100 fall just outside
        // the first one. A hit there would flip Not_Death back off.
        Click(450f, 99f);
        Assert.True(GameManager.Not_Death);
        Assert.True(GameManager.Not_Archiving);
        Assert.Equal(new[] { "关闭不死模式", "点击立即死亡", "关闭无限复活" }, DrawnTexts());
        Click(199f, 50f);
        Click(250f, 100f);
        Assert.True(GameManager.Not_Death);
    }

    [Fact]
    public void InstantDeathExplodesTheBallAndRunsTheDeath()
    {
        StartRun();
        Tap();
        Host.Step(Frame);
        DebugConfig.RoleDebug = true;
        Click(350f, 50f);
        Assert.Equal(BallComponent.State.Exploding, TheBall.state);
        Assert.True(GameManager.GameOver);
        Assert.Equal(1, GameManager.Deaths);
    }

    [Theory]
    [InlineData(1, "撞死了!!!!!!")]
    [InlineData(2, "掉落!!!!!!")]
    [InlineData(3, null)]
    public void TheDeathLabelNamesTheLastReportedKind(int kind, string? label)
    {
        DebugConfig.RoleDebug = true;
        GameManager.sGUIShowText = kind;
        string[] texts = DrawnTexts();
        // The three button captions come first, so a death label is the fourth text; kind 3 has
        // none and leaves three.
        Assert.Equal(label is null ? 3 : 4, texts.Length);
        if (label is not null)
        {
            Assert.Equal(label, texts[3]);
        }
    }
}
