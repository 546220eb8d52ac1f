namespace Vantorelle.Game.Ui.Menu;

/// <summary>A level's state inside its set; 2 and above are the waits, named after their condition.</summary>
public enum ELevelInSetState
{
    Can_Enable = 0,
    Enable = 1,
    Time_1min = 2,
    Pre_Level_Percent30 = 3,
    Pre_Level_Percent10 = 4,
    Pre_Level_Percent20 = 5,
}
