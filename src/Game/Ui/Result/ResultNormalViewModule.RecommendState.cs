namespace Vantorelle.Game.Ui.Result;

public sealed partial class ResultNormalViewModule
{
    /// <summary>The answers of the row's tests: an <c>Ok_</c> value lets the kind's cell appear.</summary>
    public enum eRecommendState
    {
        Ok_App = 0,
        Ok_Shield = 1,
        Ok_Revive = 2,
        Ok_Level = 3,
        NotConfig = 4,
        FirstWin = 5,
        NoInternet = 6,
        NewPlayerLessFive = 8,
        NotCompareTails = 9,
        NoJsonData = 10,
        JsonParseFail = 11,
        ImageCannotFind = 12,
        ShowOutADs = 13,
        NoADs = 14,
        Clicked = 15,
        Ok_RoleFrag = 16,
        Ok_ClimbTower = 17,
        Ok_SaleLevels = 18,
    }
}
