using System.Numerics;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Engine.Tests.Ui;

public class InputTests
{
    [Fact]
    public void InputFieldTakesTypedTextUpToItsLimitAndEditsAtTheCaret()
    {
        var ui = new UiScene();
        UILabel label = ui.AddWidget<UILabel>("field", ui.Panel.Transform, Vector2.Zero, 300, 60);
        label.GameObject.AddComponent<UIBoxCollider>();
        UIInput input = label.GameObject.AddComponent<UIInput>();
        input.Label = label;
        input.CharacterLimit = 6;
        input.DefaultText = "name";
        int changes = 0;
        EventDelegate.Add(input.OnChange, () => changes++);

        UIRoot.TypeText("ignored"); // nothing has the focus yet
        Assert.Equal("", input.Value);
        ui.Tap(Vector2.Zero);
        Assert.True(input.IsSelected);

        UIRoot.TypeText("Ab\u0001cdefgh");
        Assert.Equal("Abcdef", input.Value);
        UIRoot.Key(UIKey.Home);
        UIRoot.Key(UIKey.Delete);
        UIRoot.TypeText("Zq");
        Assert.Equal("Zbcdef", input.Value); // the limit leaves room for one
        UIRoot.Key(UIKey.End);
        UIRoot.Key(UIKey.Backspace);
        Assert.Equal("Zbcde", input.Value);
        Assert.Equal(4, changes);

        ui.Tap(new Vector2(0f, -400f)); // press elsewhere: focus goes
        Assert.False(input.IsSelected);
        Assert.Equal("Zbcde", label.Text);
        input.Value = "";
        Assert.Equal("name", label.Text);
    }

    [Fact]
    public void IntegerValidationKeepsDigitsAndALeadingMinus()
    {
        var ui = new UiScene();
        UIInput input = ui.Panel.GameObject.AddComponent<UIInput>();
        input.Validation = UIInputValidation.Integer;
        input.Type("-1a2-3");
        Assert.Equal("-123", input.Value);
    }
}
