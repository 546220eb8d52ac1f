using System.Globalization;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Ui.Result;
using Item = Vantorelle.Game.Ui.Result.ResultNormalViewModule.eRecommendItem;

namespace Vantorelle.Game.Tests.Ui.Result;

/// <summary>
/// The normal result screen with its recommendation row: online or offline by choice, no video
/// and no promoted app unless a test offers them, and the cells read back by kind.
/// </summary>
public abstract class ResultRowFixture : ResultScreenFixture
{
    private string? _iconFile;

    protected ResultRowFixture()
    {
        ResultNormalViewModule.OnlineAnswer = () => IsOnline;
        ResultNormalViewModule.NativeAdAnswer = null;
    }

    protected bool IsOnline { get; set; } = true;

    /// <summary>The native layer promotes an app with a real icon file.</summary>
    protected void PromoteApp()
    {
        _iconFile = Path.Combine(Path.GetTempPath(), "vantorelle-row-icon-" + Guid.NewGuid().ToString("N") + ".png");
        File.WriteAllBytes(_iconFile, [0]);
        string json = "{\"title\":\"Sky Hop\",\"subtitle\":\"Jump on\",\"icon_image_path\":\"" + _iconFile.Replace("\\", "\\\\", StringComparison.Ordinal) + "\"}";
        AnswerText("getResultPageInfoForShow", json);
    }

    /// <summary>The native layer answers the text operation.</summary>
    protected static void AnswerText(string operation, string answer)
    {
        Func<string, object?[], string?>? before = NativeUtils.Instance.StringAnswer;
        NativeUtils.Instance.StringAnswer = (op, args) => op == operation ? answer : before?.Invoke(op, args);
    }

    protected static void RecommendLevelShown(int level, int runs)
    {
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOWED_RECOMMEND_LEVEL_UI, "1");
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_GETED_RECOMMEND_LEVEL_GIFT, "0");
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_CURRENT_RECOMMEND_LEVEL, level.ToString(CultureInfo.InvariantCulture));
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_CURRENT_RECOMMEND_LEVEL_NUM, runs.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The sale first showed that long ago.</summary>
    protected static void SaleShown(TimeSpan ago) =>
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_FIRST_SHOW_VELLMAR_SALE_TIME, DateTimeTool.DateTimeToString(Clock.Now - ago, DateTimeTool.StoredPattern));

    /// <summary>Opens the screen once more (closing it first), which builds the row.</summary>
    protected static void OpenResult()
    {
        if (Views.IsOpened(Normal))
        {
            Views.CloseView(Normal);
        }
        Views.OpenView(Normal);
    }

    /// <summary>Each cell's number: its local y before the grid's springs move it.</summary>
    protected static string Numbers() => string.Join(" ", Screen.mRecommendDic
        .OrderBy(kv => kv.Value.Transform.LocalPosition.Y)
        .Select(kv => kv.Key + "=" + kv.Value.Transform.LocalPosition.Y.ToString(CultureInfo.InvariantCulture)));

    /// <summary>The cells from the top of the list down (the grid's order).</summary>
    protected static List<Item> FromTop() => Screen.RecommendGrid!.GetChildList()
        .Select(t => Screen.mRecommendDic.Single(kv => kv.Value.Transform == t).Key)
        .ToList();

    protected static GameObject Part(Item kind, string name) => Vantorelle.Game.Core.Views.ViewTools.CollectAllGameObjects(Screen.mRecommendDic[kind])[name];

    /// <summary>Clicks the cell's button as a tap would.</summary>
    protected static void ClickCell(Item kind)
    {
        GameObject button = Part(kind, "btn_item");
        UIEventListener.Get(button).OnClick?.Invoke(button);
    }

    public override void Dispose()
    {
        ResultNormalViewModule.OnlineAnswer = null;
        ResultNormalViewModule.NativeAdAnswer = null;
        if (_iconFile is not null)
        {
            File.Delete(_iconFile);
        }
        base.Dispose();
    }
}
