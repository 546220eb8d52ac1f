using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Engine.Tests.Ui;

public class ProgressBarTests
{
    private static UIProgressBar Bar(UiScene ui, UIWidget foreground)
    {
        var go = new GameObject("progress");
        go.Transform.SetParent(ui.Panel.Transform, false);
        UIProgressBar bar = go.AddComponent<UIProgressBar>();
        bar.Foreground = foreground;
        return bar;
    }

    [Theory]
    [InlineData(0.33333f, 0.33333f)]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void AFilledForegroundShowsTheValueKeptWithinZeroAndOne(float value, float shown)
    {
        var ui = new UiScene();
        UISprite fore = ui.AddWidget<UISprite>("fore", ui.Panel.Transform, Vector2.Zero, 600, 30);
        fore.Type = UISpriteType.Filled;
        UIProgressBar bar = Bar(ui, fore);
        Assert.Equal(1f, fore.FillAmount); // a new bar is full

        bar.Value = value;
        Assert.Equal(shown, bar.Value);
        Assert.Equal(shown, fore.FillAmount);
        Assert.Equal(600, fore.Width);
    }

    [Fact]
    public void ChangeCallbacksRunOnlyWhenTheValueChanges()
    {
        var ui = new UiScene();
        UISprite fore = ui.AddWidget<UISprite>("fore", ui.Panel.Transform, Vector2.Zero, 600, 30);
        fore.Type = UISpriteType.Filled;
        UIProgressBar bar = Bar(ui, fore);
        var seen = new List<float>();
        EventDelegate.Add(bar.OnChange, () => seen.Add(UIProgressBar.Current!.Value));

        bar.Value = 0.5f;
        bar.Value = 0.5f;
        bar.Value = 2f;
        bar.Value = 1f; // already 1 after the clamp
        bar.Value = 0f;
        Assert.Equal([0.5f, 1f, 0f], seen);
        Assert.Null(UIProgressBar.Current);
    }

    [Fact]
    public void AnyOtherForegroundGetsItsShareOfTheFullWidthAndHidesWhenEmpty()
    {
        var ui = new UiScene();
        UISprite fore = ui.AddWidget<UISprite>("fore", ui.Panel.Transform, Vector2.Zero, 300, 30);
        fore.Type = UISpriteType.Sliced;
        fore.Pivot = UIWidgetPivot.Left;
        UIProgressBar bar = Bar(ui, fore);

        bar.Value = 0.25f;
        Assert.Equal(75, fore.Width);
        Assert.Equal(300, bar.FullWidth);

        bar.Value = 0.001f;
        Assert.False(fore.Enabled);
        bar.Value = 1f;
        Assert.True(fore.Enabled);
        Assert.Equal(300, fore.Width);

        bar.FullWidth = 400;
        Assert.Equal(400, fore.Width);
    }
}
