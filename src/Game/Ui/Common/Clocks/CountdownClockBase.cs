using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Ui.Common.Clocks;

/// <summary>
/// What the screen clock (<see cref="ClockUtils"/>) and the 3D clock (<see cref="Clock"/>) share: the
/// dial's size and rates, the seconds and text left at the last update, and calling back once when
/// the countdown is over. Each clock keeps its own type and callback kinds and draws its own parts.
/// </summary>
public abstract class CountdownClockBase : Behaviour
{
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

    private protected CountdownClockBase()
    {
    }

    /// <summary>The seconds left at the last update.</summary>
    public float SecondsLeft { get; set; }

    /// <summary>Whether the clock's type counts down (the standard type has no set-up yet).</summary>
    private protected abstract bool IsSetUp { get; }

    /// <summary>Whether the clock's type shows the seconds alone.</summary>
    private protected abstract bool SecondsOnly { get; }

    public Vector3 GetAngles(float totalSeconds) =>
        ClockDial.Angles(SecondsOnly, totalSeconds, degreesPerSecond, degreesPerMinute);

    public string GetTimeLeftAsString() => timeLeftString;

    public void TryCallback()
    {
        InvokeOnCountdown();
        callbackTried = true;
    }

    /// <summary>Calls the clock's own callback, if it has one.</summary>
    private protected abstract void InvokeOnCountdown();

    /// <summary>The dial spans one recharge; its turn and rates follow the direction and the totals.</summary>
    private protected void SetUpDial()
    {
        TotalSeconds = (int)GameManager.SecondsPerRecharge;
        (angleDivider, degreesPerSecond, degreesPerMinute, degreesPerHour) = ClockDial.Rates(Clockwise, TotalSeconds, TotalMinutes, TotalHours);
    }

    /// <summary>Reads the countdown into the seconds and text left; answers the hands' angles for it.</summary>
    private protected Vector3 ReadCountdown(string secondsWord)
    {
        SecondsLeft = TimeManager.GetCountdown();
        timeLeftString = ClockDial.TimeLeftText(SecondsLeft, secondsWord);
        return GetAngles(SecondsLeft);
    }

    private protected void CallBackIfDue()
    {
        if (ClockDial.CallbackDue(callbackTried, SecondsLeft))
        {
            TryCallback();
        }
    }
}
