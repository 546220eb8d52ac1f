/*
 * Checks that toggles sharing a group number act as radio buttons under taps, while code may still
 * switch the last one off.
 */
using System.Numerics;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Engine.Tests.Ui;

public class ToggleTests
{
    [Fact]
    public void GroupedTogglesKeepExactlyOneOn()
    {
        var ui = new UiScene();
        var toggles = new UIToggle[3];
        for (int i = 0; i < 3; i++)
        {
            // The widgets are 100 wide with centres 200 apart, so each tap lands on one toggle
            // only.
            UIWidget w = ui.AddWidget<UIWidget>("t" + i, ui.Panel.Transform, new Vector2(i * 200f, 0f), 100, 100);
            w.GameObject.AddComponent<UIBoxCollider>();
            toggles[i] = w.GameObject.AddComponent<UIToggle>();
            toggles[i].Group = 4;
        }
        ui.Tap(new Vector2(0f, 0f));
        ui.Tap(new Vector2(400f, 0f));
        Assert.Equal([false, false, true], toggles.Select(t => t.Value));
        ui.Tap(new Vector2(400f, 0f)); // clicking the one that is on keeps it on
        Assert.Same(toggles[2], UIToggle.GetActiveToggle(4));
        toggles[2].Value = false; // code may clear the group
        Assert.Null(UIToggle.GetActiveToggle(4));
    }
}
