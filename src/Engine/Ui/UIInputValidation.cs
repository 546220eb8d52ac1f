namespace Vantorelle.Engine.Ui;

/// <summary>Which characters an input field accepts.</summary>
public enum UIInputValidation
{
    None,

    /// <summary>Digits, and a minus sign first.</summary>
    Integer,

    /// <summary>Letters and digits.</summary>
    Alphanumeric,
}
