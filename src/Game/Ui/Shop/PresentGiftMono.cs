using System.Globalization;
using Vantorelle.Engine;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The collection gauge on the gift page: it fills over two seconds to the share the collectibles
/// earn, lighting its 15 marks as it passes them, and counts down to the end of the activity. An
/// end time that does not read leaves the count-down off (logged once per start).
/// </summary>
public sealed class PresentGiftMono : Behaviour
{
    public const string GaugeName = "sprite_snow_gauge_front";
    public const string LitMark = "pg_normal_arrive", PlainMark = "pg_normal";
    public const int DaysText = 279, HoursText = 280, LoginDaysText = 281, EndedText = 277;
    public const float FillSeconds = 2f, StartFill = 0.07f;

    public enum EPGTime
    {
        login = 0,
        activityui = 1,
    }

    public EPGTime type = EPGTime.activityui;
    public bool mOpenOther = true;
    public UILabel? mLabelTime;
    public UISprite? mSpriteGauge;
    public List<UISprite> mSpriteScaleList = new();
    public PresentGiftDataModule? mData;
    public TimeSpan mSurplusTime;
    public DateTime mFinishTime;
    public bool mTimeCorrect;
    public int mFragNum;
    public float mFillStart = StartFill, mFillEnd = StartFill;
    public float mTime;
    public bool mGaugeAdd = true;

    private long _shownSecond = long.MinValue;
    private int _lit;

    protected override void Start()
    {
        if (Vantorelle.Game.Core.Views.ViewTools.CollectAllGameObjects(GameObject).GetValueOrDefault(GaugeName)?.GetComponent<UISprite>() is { } gauge)
        {
            mSpriteGauge = gauge;
        }
        mData = PresentGiftDataModule.Current();
        string end = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_COLLECTION_END_TIME, string.Empty);
        if (!string.IsNullOrEmpty(end))
        {
            if (DateTimeTool.TryStringToDateTime(end, DateTimeTool.StoredPattern, out DateTime finish))
            {
                mFinishTime = finish;
                mTimeCorrect = true;
            }
            else
            {
                Log.Error("PGFT: ERROR: the activity's end time \"" + end + "\" does not read; no count-down");
            }
        }
        int n = PresentGiftDataModule.GetFragNum();
        mFragNum = Math.Min(n, PresentGiftDataModule.MaxFragNum);
        mFillEnd = FillFor(n);
    }

    protected override void Update()
    {
        if (mOpenOther)
        {
            if (mTime <= FillSeconds)
            {
                mTime += Time.DeltaTime;
                SetFill(Lerp(mFillStart, mFillEnd, Math.Clamp(mTime * 0.5f, 0f, 1f)));
            }
            else if (mGaugeAdd)
            {
                mGaugeAdd = false;
                SetFill(mFillEnd);
            }
        }
        if (mTimeCorrect)
        {
            mSurplusTime = mFinishTime - DateTimeTool.NowTime;
            long second = (long)Math.Floor(mSurplusTime.TotalSeconds);
            if (second != _shownSecond && mLabelTime is not null)
            {
                _shownSecond = second;
                mLabelTime.Text = TimeText(mSurplusTime, type);
            }
        }
    }

    /// <summary>The fill a count of collectibles earns: 1 from 15, a step of 0.06 a collectible from 0.14 at 1, else the start.</summary>
    public static float FillFor(int n) => n >= PresentGiftDataModule.MaxFragNum ? 1f : n >= 1 ? 0.14f + (0.06f * (n - 1)) : StartFill;

    /// <summary>The marks lit at a fill: all 15 from 0.97, else each one whose threshold the fill reached.</summary>
    public static int LitMarks(float fill)
    {
        if (fill >= 0.97f)
        {
            return PresentGiftDataModule.MaxFragNum;
        }
        for (int k = PresentGiftDataModule.MaxFragNum - 1; k >= 1; k--)
        {
            if (fill >= 0.13f + (0.06f * (k - 1)))
            {
                return k;
            }
        }
        return 0;
    }

    /// <summary>The time label: whole days from more than three days left, else hours:minutes:seconds, else the end text.</summary>
    public static string TimeText(TimeSpan left, EPGTime kind)
    {
        CultureInfo inv = CultureInfo.InvariantCulture;
        int days = (int)MathF.Ceiling((float)left.TotalDays);
        if (days > 3)
        {
            return MenuTexts.Format(kind == EPGTime.activityui ? DaysText : LoginDaysText, days.ToString(inv));
        }
        if (left.TotalDays >= 0)
        {
            string clock = string.Format(inv, "{0}:{1}:{2}", (long)Math.Floor(left.TotalHours), left.Minutes, left.Seconds);
            return kind == EPGTime.activityui ? MenuTexts.Format(HoursText, clock) : clock;
        }
        return MenuTexts.Get(EndedText);
    }

    /// <summary>The fill shown now.</summary>
    public float Fill => mSpriteGauge?.FillAmount ?? 0f;

    /// <summary>The marks lit so far.</summary>
    public int Lit => _lit;

    private void SetFill(float fill)
    {
        if (mSpriteGauge is not null)
        {
            mSpriteGauge.FillAmount = fill;
        }
        int lit = LitMarks(fill);
        for (int i = _lit; i < lit && i < mSpriteScaleList.Count; i++)
        {
            if (mSpriteScaleList[i] is { } mark)
            {
                mark.SpriteName = LitMark;
                mark.Color = Color.White;
            }
        }
        _lit = Math.Max(_lit, lit);
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);
}
