namespace Vantorelle.Engine.Ui;

/// <summary>What a kept UI frame needs to show this frame's draw list (<see cref="UIDrawChanges.Compare"/>).</summary>
public enum UIRedraw
{
    /// <summary>Every pixel would come out as it is.</summary>
    Nothing,

    /// <summary>Only the areas found can change.</summary>
    Areas,

    /// <summary>The whole screen is drawn again.</summary>
    Whole,
}
