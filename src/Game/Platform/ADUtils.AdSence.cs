namespace Vantorelle.Game.Platform;

public sealed partial class ADUtils
{
    /// <summary>The result and revival screens' ad scenes by name (the same numbers as the scene table's).</summary>
    public enum AD_SENCE
    {
        SENCE_RESLUT = 1,
        SENCE_DOUBLE_PRIZE = 6,
        SCENCE_RESULT_SHIED = 7,
        SCENCE_RESULT_FUHUO = 8,
        SCENCE_RESULT_FUHUO_2 = 9,
        SENCE_RESLUT_BEFORE = 12,
        SCENCE_RESULT_SHIED_2 = 13,
        SCENCE_RESULT_FUHUO_3 = 14,
        SCENCE_RESULT_WELFARE = 15,
        SCENE_RESULT_WELFARE_IMAGE = 17,
        SENCE_RESULT_HOT = 18,
        SENCE_RESULT_FUHUO_HOT = 19,
        SENCE_RESULT_BEFORE_HOT = 20,
        SCENE_ARCHIVING_IMAGE = 21,
        SCENE_TICKET_USE_UP = 24,
    }
}
