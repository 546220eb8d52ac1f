/*
 * Brings the shop's timed offers in line with the clock and the stored start times.
 * RefreshTimeLimitProduct does the whole pass: it ends an expired two-hour revive, then sets the
 * revive row, the sale tags and the privilege row. Arm puts a TweenTime on an offer's button, and
 * its finish action switches that offer's display when the window closes. Times are kept as text
 * and pass through StoredTime and StoredNow, which must use the same pattern.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Revival;

namespace Vantorelle.Game.Ui.Shop;

public sealed partial class ShoppingViewModule
{
    /// <summary>
    /// TwoHours decides when the item ends, but the two day counts only set where count-downs stop.
    /// Whether the sale or privilege is on is asked of InSituResurrectionDataModule, so its periods
    /// must agree with these.
    /// </summary>
    public const int TwoHours = 2, SaleEndDays = 5, PrivilegeDays = 14;

    /// <summary>
    /// The time-limited rows: the two-hour revive (ended by its window or a clock set back), its
    /// count-down while it or the play package runs, the launch sale of super hearts and the revive
    /// privilege row.
    /// </summary>
    public void RefreshTimeLimitProduct()
    {
        if (m_gameobject is null || !EngineObject.IsAlive(m_gameobject))
        {
            return;
        }
        // Both buttons start enabled because the branches below only disable them; a button turned
        // off by an earlier refresh would otherwise stay off.
        SetEnabled("value_btn_3", true);
        SetEnabled("value_btn_2", true);

        DateTime now = DateTimeTool.NowTime;
        DateTime twoHourStart = default;
        if (PropUtil.Unlimited_Revive >= 1)
        {
            if (!StoredTime(EncodeConfig.Key.KEY_INFINITE_REVIVE_START_TIME, out twoHourStart))
            {
                // Held with no start (an old store): the two hours start now, so the item is not taken away.
                twoHourStart = StoredNow(EncodeConfig.Key.KEY_INFINITE_REVIVE_START_TIME);
            }
            // A clock earlier than the last recorded time ends the item too, even inside the
            // window. With no readable record this test is false.
            bool setBack = StoredTime(EncodeConfig.Key.KEY_LAST_RECORD_TIME, out DateTime last) && now < last;
            if (!DateTimeTool.IsInTimeInterval(now, twoHourStart, twoHourStart.AddHours(TwoHours)) || setBack)
            {
                // Raises the item event: the shop data stores the times and this refresh runs again first.
                PropUtil.Unlimited_Revive = 0;
            }
        }

        // Read again, since the block above may just have set the item to zero.
        bool held = PropUtil.Unlimited_Revive >= 1;
        if (held || PlayPackageDataModule.IsInExperience())
        {
            SetEnabled("value_btn_2", false);
            DateTime start, end;
            if (held)
            {
                // The result can be ignored: a held item without a start had one stored above.
                StoredTime(EncodeConfig.Key.KEY_INFINITE_REVIVE_START_TIME, out start);
                end = start.AddHours(TwoHours);
            }
            else
            {
                // The play package also gives unlimited revive, so it uses the same row; a record
                // with no start counts from now.
                start = PlayPackageDataModule.StartOf(PlayPackageDataModule.ReadRecord()) ?? now;
                end = start.AddHours(PlayPackageDataModule.PackageHours);
            }
            // A count-down already on the button keeps its window and action, so repeated
            // refreshes do not restart it.
            if (Object("value_btn_2") is { } button && button.GetComponent<TweenTime>() is null)
            {
                Countdown(button, start, end, () => SetEnabled("value_btn_2", true));
            }
        }

        bool inSale = InSituResurrectionDataModule.IsInSaleTime();
        StoredTime(EncodeConfig.Key.KEY_NEW_VERSION_INSTALL_TIME, out DateTime install);
        if (inSale)
        {
            ShowSaleTags(true);
            if (Object("super_heart_item_1_btn") is { } first)
            {
                // One timer on the first card's button serves both cards, as its finish action
                // hides all the tags.
                Arm(first, install, install.AddDays(SaleEndDays), () => ShowSaleTags(false));
            }
        }
        else
        {
            ShowSaleTags(false);
        }

        GameObject? privilege = Object("value_btn_3");
        // A privilege already bought comes before the sale, so its owner sees the active state and
        // not a price.
        if (InSituResurrectionDataModule.IsInRevivePrivilege())
        {
            ViewTools.SetActive(Object("value_item_3_explain_3"), false);
            if (Object("value_item_3_explain") is { } explain)
            {
                Vector3 p = explain.Transform.LocalPosition;
                // The height is a fixed value, not a shift, so repeated refreshes do not move the
                // text further.
                explain.Transform.LocalPosition = new Vector3(p.X, -18f, p.Z);
            }
            SetEnabled("value_btn_3", false);
            SetText(Label("value_price_3"), MenuTexts.Get(ActiveText));
            StoredTime(EncodeConfig.Key.KEY_REVIVE_PRIVILEGE_PURCHASE_TIME, out DateTime bought);
            if (privilege is not null)
            {
                Arm(privilege, bought, bought.AddDays(PrivilegeDays), PrivilegeOver);
            }
        }
        else if (inSale)
        {
            SetText(Label("value_price_3"), PriceOf(PrivilegeProduct));
            DateTime end = install.AddDays(SaleEndDays);
            if (privilege is not null)
            {
                // The sale and this offer end at the same moment, so the finish action closes
                // both.
                Arm(privilege, install, end, () =>
                {
                    PrivilegeOver();
                    ShowSaleTags(false);
                });
            }
            ViewTools.SetActive(Object("value_item_3_explain_3"), true);
            // An hour is added before the fraction is cut off: 4 days 23.5 hours left shows 5,
            // while 4 days 22 hours shows 4.
            int days = (int)(end - now + TimeSpan.FromHours(1)).TotalDays;
            SetText(Label("value_item_3_explain_3"), MenuTexts.Format(SaleDaysText, days));
        }
        else
        {
            PrivilegeOver();
        }
    }

    /// <summary>
    /// Serves both as the state with no offer and as the finish action of either privilege
    /// count-down, so it sets everything the row needs by itself.
    /// </summary>
    private void PrivilegeOver()
    {
        ViewTools.SetActive(Object("value_item_3_explain_3"), true);
        SetText(Label("value_item_3_explain_3"), MenuTexts.Get(OfferOverText));
        SetText(Label("value_price_3"), MenuTexts.Get(UnavailableText));
        SetEnabled("value_btn_3", false);
    }

    private void ShowSaleTags(bool show)
    {
        // These names are built in the card template from each button's name without "_btn".
        foreach (string name in new[] { "super_heart_item_1_sale_tag", "super_heart_item_2_sale_tag", "super_heart_item_1_num_add", "super_heart_item_2_num_add" })
        {
            ViewTools.SetActive(Object(name), show);
        }
    }

    /// <summary>The object's count-down, added when absent, set to the window and the finish action.</summary>
    private static void Arm(GameObject go, DateTime start, DateTime end, Action onFinished)
    {
        // Reusing the component keeps one timer per object; a new call replaces the window and
        // action. Enabling comes last, so the timer does not run with old values.
        TweenTime timer = go.GetComponent<TweenTime>() ?? go.AddComponent<TweenTime>();
        timer.m_startTime = start;
        timer.m_endTime = end;
        timer.onFinished = onFinished;
        timer.Enabled = true;
    }

    private static void Countdown(GameObject go, DateTime start, DateTime end, Action onFinished) => Arm(go, start, end, onFinished);

    /// <summary>Whether the button object can be pressed.</summary>
    public bool IsButtonEnabled(string name) => Object(name)?.GetComponent<UIButton>() is { } b ? b.IsEnabled : Object(name)?.GetComponent<UIBoxCollider>()?.Enabled ?? false;

    private void SetEnabled(string name, bool enabled)
    {
        // A missing object or one without a button is passed over silently.
        if (Object(name)?.GetComponent<UIButton>() is { } button)
        {
            button.IsEnabled = enabled;
        }
    }

    /// <summary>A stored time read with the exact pattern; an unreadable one reads as none (logged).</summary>
    private static bool StoredTime(EncodeConfig.Key key, out DateTime time)
    {
        string text = EncodeConfig.GetConfigUnecode(key, string.Empty);
        if (DateTime.TryParseExact(text, DateTimeTool.StoredPattern, System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.None, out time))
        {
            return true;
        }
        // Add returns false for a pair already seen, which keeps the warning to once per key and
        // text; a different bad text under the same key is logged again. Empty text means nothing
        // is stored and is not reported.
        if (text.Length > 0 && UnreadableLogged.Add(key.ToString() + "=" + text))
        {
            Vantorelle.Engine.Diagnostics.Log.Warning("SHOP: WARNING: the stored time " + key + " \"" + text + "\" does not read; taken as none");
        }
        time = default;
        return false;
    }

    // Each unreadable stored time is logged once, not at every refresh.
    private static readonly HashSet<string> UnreadableLogged = new();

    /// <summary>
    /// Static field initializers run before this body, so the set exists when its Clear is
    /// subscribed. After an engine reset, the same bad texts can be logged again.
    /// </summary>
    static ShoppingViewModule() => Vantorelle.Engine.Runtime.EngineRuntime.Resetting += UnreadableLogged.Clear;

    private static DateTime StoredNow(EncodeConfig.Key key)
    {
        string text = DateTimeTool.DateTimeToString(DateTimeTool.NowTime, DateTimeTool.StoredPattern);
        EncodeConfig.SetConfigUnecode(key, text);
        // Reading the text back gives the same value that later refreshes will get, without any
        // fraction the pattern leaves out.
        return DateTimeTool.StringToDateTime(text, DateTimeTool.StoredPattern);
    }
}
