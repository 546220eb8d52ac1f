namespace Vantorelle.Engine.Ui;

/// <summary>How a panel limits what it draws.</summary>
public enum UIClipping
{
    None,

    /// <summary>Only the clip region is drawn (and can be pressed).</summary>
    SoftClip,
}
