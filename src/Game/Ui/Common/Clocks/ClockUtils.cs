/*
 * Drives a needle, a fill and a label from the countdown held by TimeManager. Initialize leads to
 * Configure, which fetches the texts and the dial's rates, starts the countdown and draws it once.
 * Later calls of UpdateClock take a new reading through the base class, draw it and then call back
 * if the countdown is over.
 */
using System.Numerics;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Localization;

namespace Vantorelle.Game.Ui.Common.Clocks;

/// <summary>
/// A screen clock for the game's countdown: a needle, a face that fills in the seconds-only type,
/// and a label with the time left. The owner calls <see cref="UpdateClock"/> every frame it shows.
/// </summary>
public sealed class ClockUtils : CountdownClockBase
{
    public const int RechargeInTextId = 19;

    public enum ClockType
    {
        Standard = 0,
        Countdown = 1,
        CountdownSeconds = 2,
    }

    public delegate void FunctionToCallOnCountdown();

    public UISprite? clockFace;
    public UISprite? clockNeedle;
    public UILabel? clockCounting;
    public ClockType Type = ClockType.Countdown;
    public string m_Recharge_In = string.Empty;
    public string m_Seconds_Word = string.Empty;
    public FunctionToCallOnCountdown? OnCountdown;

    private protected override bool IsSetUp => Type is ClockType.Countdown or ClockType.CountdownSeconds;

    private protected override bool SecondsOnly => Type == ClockType.CountdownSeconds;

    public void Initialize(float secondsToCountdown) => Configure(secondsToCountdown, null);

    public void Initialize(float secondsToCountdown, FunctionToCallOnCountdown? onCountdown) => Configure(secondsToCountdown, onCountdown);

    public void UpdateClock()
    {
        if (!IsSetUp)
        {
            return;
        }
        Vector3 angles = ReadCountdown(m_Seconds_Word);
        if (clockCounting is not null)
        {
            // The time text, such as "9.5" and the seconds word, becomes the one argument of the
            // recharge text.
            clockCounting.Text = ClockDial.FormatOne(m_Recharge_In, timeLeftString);
        }
        if (clockNeedle is not null)
        {
            // Zero seconds puts the needle at 90 degrees, and a clockwise angle of 90 (15 of 60
            // seconds) brings it to 0.
            clockNeedle.Transform.EulerAngles = new Vector3(0f, 0f, 90f - angles.Z);
        }
        if (clockFace is not null && Type == ClockType.CountdownSeconds)
        {
            // The sign of the direction cancels out, so the fill runs from 0 to 1 either way; 15
            // of 60 seconds fill 0.25.
            clockFace.FillAmount = angles.Z / angleDivider;
        }
        CallBackIfDue();
    }

    public void DiscardCallbacks() => OnCountdown = null;

    private protected override void InvokeOnCountdown() => OnCountdown?.Invoke();

    private void Configure(float secondsToCountdown, FunctionToCallOnCountdown? onCountdown)
    {
        LanguageManager texts = Singleton<LanguageManager>.GetSingleton();
        // Both texts are fetched before the first update, which formats with them, and not again
        // until the next Initialize.
        m_Recharge_In = texts.GetInfoByID(RechargeInTextId);
        m_Seconds_Word = texts.GetInfoByID(ClockDial.SecondsWordId);
        SetUpDial();
        if (!IsSetUp)
        {
            ClockDial.LogNotSetUp(Type.ToString());
        }
        else
        {
            // Armed before the first update, so a countdown of zero calls back once, not twice.
            OnCountdown = onCountdown;
            callbackTried = false;
            // Must come before the update, which would otherwise draw the previous countdown's
            // time.
            TimeManager.StartCountdown(secondsToCountdown);
            UpdateClock();
        }
        isInitialized = true;
    }
}
