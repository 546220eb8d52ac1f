/*
 * Shows the game's countdown on screen by polling the shared TimeManager, so this clock keeps no
 * running timer of its own. Either Initialize overload goes through Configure, which loads the
 * texts, derives the rates, arms the callback and starts the countdown, then makes the first
 * update. After that, each UpdateClock call reads the seconds left, refreshes the label, needle
 * and face, and tries the callback when ClockDial says it is due. Initialize must come before
 * UpdateClock, as the rates, the texts and the countdown are set there.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.App.Dates;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.App.Clocks;

/// <summary>
/// A screen clock for the game's countdown: a needle, a face that fills in the seconds-only type,
/// and a label with the time left. The owner calls <see cref="UpdateClock"/> every frame it shows.
/// </summary>
public sealed class ClockUtils : Behaviour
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
    public int TotalSeconds = 60;
    public int TotalMinutes = 60;
    public int TotalHours = 24;
    public bool Clockwise = true;
    public float degreesPerSecond;
    public float degreesPerMinute;
    public float? degreesPerHour;
    public bool isInitialized;
    public string timeLeftString = string.Empty;
    public bool callbackTried;
    public float angleDivider;
    public string m_Recharge_In = string.Empty;
    public string m_Seconds_Word = string.Empty;
    public FunctionToCallOnCountdown? OnCountdown;

    /// <summary>The seconds left at the last update.</summary>
    public float SecondsLeft { get; set; }

    /// <summary>
    /// Depends on Type alone, not on isInitialized; a Standard clock makes UpdateClock return
    /// before it reads the countdown.
    /// </summary>
    private bool IsSetUp => Type is ClockType.Countdown or ClockType.CountdownSeconds;

    public void Initialize(float secondsToCountdown) => Configure(secondsToCountdown, null);

    public void Initialize(float secondsToCountdown, FunctionToCallOnCountdown? onCountdown) => Configure(secondsToCountdown, onCountdown);

    public void UpdateClock()
    {
        if (!IsSetUp)
        {
            return;
        }
        // A remainder above 120 reads as 0, so a 150-second countdown gives 0 here until 30
        // seconds have passed. A later StartCountdown from elsewhere also replaces what this clock
        // shows.
        SecondsLeft = TimeManager.GetCountdown();
        timeLeftString = ClockDial.TimeLeftText(SecondsLeft, m_Seconds_Word);
        if (clockCounting is not null)
        {
            clockCounting.Text = ClockDial.FormatOne(m_Recharge_In, timeLeftString);
        }
        Vector3 angles = GetAngles(SecondsLeft);
        if (clockNeedle is not null)
        {
            // Angle 0 puts the needle at a Z rotation of 90, and a growing angle lowers it: 30
            // gives 60.
            clockNeedle.Transform.EulerAngles = new Vector3(0f, 0f, 90f - angles.Z);
        }
        if (clockFace is not null && Type == ClockType.CountdownSeconds)
        {
            clockFace.FillAmount = angles.Z / angleDivider;
        }
        if (ClockDial.CallbackDue(callbackTried, SecondsLeft))
        {
            TryCallback();
        }
    }

    public Vector3 GetAngles(float totalSeconds) =>
        ClockDial.Angles(Type == ClockType.CountdownSeconds, totalSeconds, degreesPerSecond, degreesPerMinute);

    public string GetTimeLeftAsString() => timeLeftString;

    /// <summary>
    /// Sets the flag even when no callback is held, so a discarded callback still counts as tried.
    /// </summary>
    public void TryCallback()
    {
        OnCountdown?.Invoke();
        callbackTried = true;
    }

    public void DiscardCallbacks() => OnCountdown = null;

    private void Configure(float secondsToCountdown, FunctionToCallOnCountdown? onCountdown)
    {
        // Replaces any TotalSeconds set beforehand, dropping the fraction, and must run before the
        // rates are derived from it.
        TotalSeconds = (int)GameManager.SecondsPerRecharge;
        LanguageManager texts = Singleton<LanguageManager>.GetSingleton();
        // Both texts are read only here, so a language change shows after the next Initialize.
        m_Recharge_In = texts.GetInfoByID(RechargeInTextId);
        m_Seconds_Word = texts.GetInfoByID(ClockDial.SecondsWordId);
        (angleDivider, degreesPerSecond, degreesPerMinute, degreesPerHour) = ClockDial.Rates(Clockwise, TotalSeconds, TotalMinutes, TotalHours);
        if (!IsSetUp)
        {
            // The passed callback is not stored and no countdown starts, yet isInitialized still
            // becomes true below.
            ClockDial.LogNotSetUp(Type.ToString());
        }
        else
        {
            // Armed before the first update, so a countdown of zero calls back once, not twice.
            OnCountdown = onCountdown;
            callbackTried = false;
            TimeManager.StartCountdown(secondsToCountdown);
            UpdateClock();
        }
        isInitialized = true;
    }
}
