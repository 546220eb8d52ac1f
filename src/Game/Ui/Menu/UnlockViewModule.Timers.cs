/*
 * Runs the timed parts of the locked-level screen as one-second coroutine steps that each start
 * their successor. OnOpen calls StartPreparing when no video can be shown but there is internet.
 * When that count runs out, refreshClock takes over the unlock clock if it is enabled, and
 * RecheckVideo begins looking for a video. The chains share mCountDownTime, mCountDownTimeClock
 * and mIsOpen with the rest of the class, and OnClose ends them by destroying their three slots.
 */
using System.Collections;
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.Views;

namespace Vantorelle.Game.Ui.Menu;

public sealed partial class UnlockViewModule
{
    /// <summary>Seconds between two video checks once the preparing count has ended.</summary>
    public const float VideoRecheckSeconds = 5f;

    private void StartPreparing() => CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_UNLOCK, Preparing());

    /// <summary>One second of the preparing count; each step starts the next in the same slot. The clock loses the same seconds.</summary>
    private IEnumerator Preparing()
    {
        yield return new WaitForSeconds(1f);
        if (!mIsOpen)
        {
            CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_UNLOCK);
            yield break;
        }
        // Both counts drop together, so a start of 10 and 120 seconds leaves 110 on the clock when
        // it appears.
        mCountDownTime--;
        mCountDownTimeClock--;
        if (mCountDownTime >= 1)
        {
            SetText(mLabelPrepare, MenuTexts.Format(PrepareText, mCountDownTime));
            StartPreparing();
            yield break;
        }
        SetText(mLabelPrepare, MenuTexts.Get(PreparedText));
        if (ClockShown)
        {
            // Set before refreshClock, which reads it to choose the report if the clock has
            // already run out.
            mIfShow110 = true;
            Report(7);
            ViewTools.SetActive(mGOUnlockClock, true);
            refreshClock();
        }
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_SHOPPING_ADS, RecheckVideo());
    }

    private IEnumerator RecheckVideo()
    {
        yield return new WaitForSeconds(VideoRecheckSeconds);
        if (!mIsOpen)
        {
            CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_SHOPPING_ADS);
            yield break;
        }
        // The check repeats even after a video was found, so the two buttons can swap either way
        // while the screen is open.
        refreshAdsButton();
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_SHOPPING_ADS, RecheckVideo());
    }

    /// <summary>Draws the clock; while time is left the next tick is started, at the end the level opens.</summary>
    public void refreshClock()
    {
        Log.Info("m_Count_Down_Time_Clock = " + UnlockDataModule.Number(mCountDownTimeClock));
        if (mCountDownTimeClock >= 1)
        {
            float share = mCountDownTimeClock / (float)ClockSeconds;
            if (mDial is not null)
            {
                mDial.FillAmount = share;
            }
            if (mNeedle is not null)
            {
                // With 110 of 120 seconds left the share is about 0.917 and the needle stands at
                // 120 degrees; a full clock gives 90.
                mNeedle.Transform.LocalEulerAngles = new Vector3(0f, 0f, ((1f - share) * 360f) + 90f);
            }
            CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_UNLOCK_120, ClockTick());
        }
        else
        {
            if (mIfShow120)
            {
                Report(4);
            }
            else if (mIfShow110)
            {
                Report(6);
            }
            mIsClickVideo = true;
            UnlockLevel();
        }
        SetText(mLabelClockCounting, MenuTexts.Get(VideoText) + " : " + UnlockDataModule.Number(mCountDownTimeClock) + MenuTexts.Get(SecondsText));
    }

    /// <summary>
    /// Has no open check of its own; OnClose stops it through the WAIT_FOR_UNLOCK_120 slot.
    /// </summary>
    private IEnumerator ClockTick()
    {
        yield return new WaitForSeconds(1f);
        mCountDownTimeClock--;
        refreshClock();
    }
}
