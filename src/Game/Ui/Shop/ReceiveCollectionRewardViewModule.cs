using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>What an opened collection gift held: the panel of its kind, and a button that closes the popup.</summary>
public sealed class ReceiveCollectionRewardViewModule : CommonViewModule
{
    public const int TitleText = 273, ButtonText = 76;

    public enum EGiftType
    {
        low = 0,
        medium = 1,
        medium_cn = 2,
        high = 3,
        high_with_ball = 4,
    }

    /// <summary>The kind shown; kept between openings, so a gift that sets none shows the one before.</summary>
    public EGiftType type;

    private GameObject? mGo;
    private Dictionary<string, GameObject> m_objects = new();

    public override string GetName() => ViewsName.ReceiveCollectionRewardViewModule;

    /// <summary>The reward panel shown now, if any.</summary>
    public string? ShownPanel => GiftTemplates.RewardPanels.FirstOrDefault(p => m_objects.GetValueOrDefault(p)?.ActiveSelf == true);

    public override GameObject OnCreate()
    {
        GiftTemplates.EnsureDefined();
        mGo = CopyTemplate(GiftTemplates.RewardPath);
        m_objects = ViewTools.CollectAllGameObjects(mGo);
        return mGo;
    }

    public override void OnOpen()
    {
        for (int i = 0; i < GiftTemplates.RewardPanels.Length; i++)
        {
            ViewTools.SetActive(m_objects.GetValueOrDefault(GiftTemplates.RewardPanels[i]), (int)type == i);
        }
        SetText("label_title", MenuTexts.Get(TitleText));
        SetText("btn_text", MenuTexts.Get(ButtonText));
        if (m_objects.GetValueOrDefault("btn_get") is { } get)
        {
            UIEventListener.Get(get).OnClick = _ => CloseSelf();
        }
    }

    public override void OnClose()
    {
        DestroyCopiedRoot(mGo, GiftTemplates.RewardPath);
        mGo = null;
        m_objects = new Dictionary<string, GameObject>();
    }

    private void SetText(string name, string text)
    {
        if (m_objects.GetValueOrDefault(name)?.GetComponent<UILabel>() is { } label)
        {
            label.Text = text;
        }
    }
}
