/*
 * Start works out when the sale ends and fetches the data module; Update then asks that module
 * each frame whether the sale is on, and either refreshes the label or raises the time-over event.
 * SurplusTime is written only while the sale runs, so afterwards it keeps its last value.
 */
using System.Globalization;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The role-fragment sale's count-down label ("HH:MM:SS" left of the sale's hour); once the sale
/// is over it raises <see cref="LocalMessageType.CC_ROLE_FRAG_TIME_OVER"/> every frame.
/// </summary>
public sealed class RoleFragTimeMono : Behaviour
{
    public UILabel? mLabelTime;
    private TimeSpan mSurplusTime;
    private DateTime mFinishedTime;
    private RoleFragCollectDataModule? mData;
    /// <summary>
    /// Starts at -1 so that a first remainder of 0 or more whole seconds counts as changed and is
    /// drawn.
    /// </summary>
    private long _shownSeconds = -1;

    public TimeSpan SurplusTime => mSurplusTime;

    protected override void Start()
    {
        mFinishedTime = RoleFragCollectDataModule.TryReadSaleStart(out DateTime start)
            ? start.AddHours(RoleFragCollectDataModule.SaleHours)
            : DateTime.MinValue;
        mData = Singleton<DataModuleManager>.GetSingleton().GetDataModule<RoleFragCollectDataModule>(DataNames.RoleFragCollectDataModule);
    }

    protected override void Update()
    {
        if (mData is not null && mData.IsInSpringSale())
        {
            mSurplusTime = DateTimeTool.TimeSpanForDateTime(DateTimeTool.NowTime, mFinishedTime);
            // The text is rebuilt only when the whole second changes.
            long seconds = (long)mSurplusTime.TotalSeconds;
            if (mLabelTime is not null && seconds != _shownSeconds)
            {
                _shownSeconds = seconds;
                // Hours come from the total, cut to a whole number, so 1 day 2 hours reads 26 and
                // not 02; minutes and seconds are the parts left over.
                mLabelTime.Text = Two((int)mSurplusTime.TotalHours) + ":" + Two(mSurplusTime.Minutes) + ":" + Two(mSurplusTime.Seconds);
            }
            return;
        }
        EventSystem.Raise(LocalMessageType.CC_ROLE_FRAG_TIME_OVER);
    }

    private static string Two(int value) => value.ToString(CultureInfo.InvariantCulture).PadLeft(2, '0');
}
