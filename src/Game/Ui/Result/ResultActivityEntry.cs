using System.Globalization;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Ui.Result;

/// <summary>
/// The collection activity's entry that both result screens carry ("sprite_frag" with its count
/// "label_frag_num" and the full gift box "sprite_gift_box"); the activity is switched off, so it
/// stays hidden.
/// </summary>
public static class ResultActivityEntry
{
    /// <summary>Shows or hides the entry over the screen whose objects <paramref name="find"/> looks up.</summary>
    public static void Refresh(Func<string, GameObject?> find, int openTimes)
    {
        ViewTools.SetActive(find("sprite_frag"), false);
        int world = GameManager.WorldNum;
        if (PresentGiftDataModule.CanActive() && world == 53 && PresentGiftDataModule.mAddNum != 0)
        {
            Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.FirstCollectFragUI);
            PresentGiftDataModule.Active();
        }
        if (!PresentGiftDataModule.IsInActivity() || (world != 35 && openTimes > 20))
        {
            return;
        }
        GameObject? frag = find("sprite_frag");
        foreach (UITweener tween in frag?.GetComponents<UITweener>() ?? [])
        {
            tween.ResetToBeginning();
            tween.PlayForward();
        }
        ViewTools.SetActive(frag, true);
        ViewTools.SetActive(find("label_frag_num"), false);
        ViewTools.SetActive(find("sprite_gift_box"), false);
        if (PresentGiftDataModule.GetFragNum() == 15)
        {
            ViewTools.SetActive(find("sprite_gift_box"), true);
        }
        else
        {
            ViewTools.SetActive(find("label_frag_num"), true);
            int added = PresentGiftDataModule.mAddNum;
            SetLabel(find, added != 0 ? "x" + added.ToString(CultureInfo.InvariantCulture) : string.Empty);
        }
        if (world != 35)
        {
            SetLabel(find, string.Empty);
        }
    }

    private static void SetLabel(Func<string, GameObject?> find, string text)
    {
        UILabel? label = find("label_frag_num")?.GetComponent<UILabel>();
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
