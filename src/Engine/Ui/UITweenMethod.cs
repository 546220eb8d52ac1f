namespace Vantorelle.Engine.Ui;

/// <summary>Built-in easing applied to a tween's factor before its curve.</summary>
public enum UITweenMethod
{
    Linear,
    EaseIn,
    EaseOut,
    EaseInOut,
    BounceIn,
    BounceOut,
}
