/*
 * Starts the countdown held by TimeManager and, on each update, turns the time left into a text,
 * hand angles and amounts for the face material. Both Initialize overloads go through Configure,
 * which works out the dial's rates, starts the countdown and draws it for the first time. From
 * then on UpdateClock reads, draws and lastly asks the base class whether the callback is due. The
 * clock itself keeps only the last reading.
 */
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Ui.Common.Clocks;

/// <summary>
/// A clock in the 3D scene for the game's countdown: hands, a shaded face, a text and dial numbers.
/// The owner calls <see cref="UpdateClock"/> every frame it shows.
/// </summary>
public sealed class Clock : CountdownClockBase
{
    public const string AmountProperty = "_Ammount";
    public const string AmountAltProperty = "_AmmountAlt";

    public enum ClockType
    {
        Standard = 0,
        Countdown = 1,
        CountdownSeconds = 2,
    }

    public delegate void FunctionToCallOnCountdown();

    public Renderer? clockFace;
    public Transform? hoursHand;
    public Transform? minutesHand;
    public Transform? secondsHand;
    public TextMesh? timeLeft;
    public TextMesh[]? numbers;
    public ClockType Type = ClockType.Countdown;
    public Material? faceMaterial;
    public FunctionToCallOnCountdown? OnCountdown;

    /// <summary>
    /// Null until the first look-up, so the first word read goes through the Localizer.
    /// </summary>
    private string? m_secondsWordFrom;
    private string m_secondsWord = string.Empty;

    private protected override bool IsSetUp => Type is ClockType.Countdown or ClockType.CountdownSeconds;

    private protected override bool SecondsOnly => Type == ClockType.CountdownSeconds;

    /// <summary>
    /// Passing null also drops a callback left from an earlier countdown, if the type counts down.
    /// </summary>
    public void Initialize(float secondsToCountdown) => Configure(secondsToCountdown, null);

    public void Initialize(float secondsToCountdown, FunctionToCallOnCountdown? onCountdown) => Configure(secondsToCountdown, onCountdown);

    public void UpdateClock()
    {
        if (!IsSetUp)
        {
            return;
        }
        Vector3 angles = ReadCountdown(SecondsWord());
        if (timeLeft is not null)
        {
            timeLeft.Text = timeLeftString;
        }
        if (Type == ClockType.Countdown)
        {
            // The angles carry no hours, so this hand rests at 0; 90 seconds left come as 1 minute
            // and 30 seconds.
            SetHand(hoursHand, 0f);
            SetHand(minutesHand, angles.Y);
        }
        SetHand(secondsHand, angles.Z);
        if (faceMaterial is not null)
        {
            if (Type == ClockType.CountdownSeconds)
            {
                // Dividing by the signed full turn gives a positive share in either direction: 15
                // of 60 seconds is 90 / 360 or -90 / -360, both 0.25.
                faceMaterial.SetFloat(AmountProperty, angles.Z / angleDivider);
            }
            else
            {
                faceMaterial.SetFloat(AmountProperty, angles.Y / angleDivider);
                faceMaterial.SetFloat(AmountAltProperty, angles.Z / angleDivider);
            }
        }
        CallBackIfDue();
    }

    /// <summary>
    /// A countdown that ends after this still sets callbackTried, so a callback assigned later
    /// waits for the next Initialize.
    /// </summary>
    public void DiscardCallbacks() => OnCountdown = null;

    private protected override void InvokeOnCountdown() => OnCountdown?.Invoke();

    private void Configure(float secondsToCountdown, FunctionToCallOnCountdown? onCountdown)
    {
        SetUpDial();
        if (clockFace is not null)
        {
            // With no face renderer, a material already put in faceMaterial stays in use.
            faceMaterial = clockFace.Material;
        }
        if (!IsSetUp)
        {
            ClockDial.LogNotSetUp(Type.ToString());
        }
        else
        {
            OnCountdown = onCountdown;
            callbackTried = false;
            if (Type == ClockType.CountdownSeconds)
            {
                TransformUtils.Hide(minutesHand);
                TransformUtils.Hide(hoursHand);
            }
            TimeManager.StartCountdown(secondsToCountdown);
            // Needs the rates and the started countdown from above. If the countdown is already
            // over, the callback runs inside this call, before isInitialized is set.
            UpdateClock();
            LabelNumbers();
        }
        // Set for the standard type too, although no countdown was started for it.
        isInitialized = true;
    }

    /// <summary>Dial texts 0, step, 2 step ... in array order, step being the whole seconds per text.</summary>
    private void LabelNumbers()
    {
        // Also keeps the division below from dividing by zero.
        if (numbers is null || numbers.Length == 0)
        {
            return;
        }
        // Whole-number division drops the remainder: 60 seconds on 12 texts count 0, 5 ... 55,
        // while 100 seconds give a step of 8 and end at 88.
        int step = TotalSeconds / numbers.Length;
        for (int i = 0; i < numbers.Length; i++)
        {
            // An empty slot is skipped but keeps its place in the count.
            if (numbers[i] is { } text)
            {
                text.Text = (i * step).ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    private static void SetHand(Transform? hand, float angle)
    {
        if (hand is not null)
        {
            hand.LocalEulerAngles = new Vector3(0f, 0f, angle);
        }
    }

    /// <summary>
    /// UI text 36 through the built-in terms in capitals ("SECONDS"); worked out again only when
    /// the text changes (a language change), so a frame neither allocates for it nor repeats the
    /// terms' warning for a word in another language.
    /// </summary>
    private string SecondsWord()
    {
        string word = Singleton<LanguageManager>.GetSingleton().GetInfoByID(ClockDial.SecondsWordId);
        if (word != m_secondsWordFrom)
        {
            m_secondsWordFrom = word;
            m_secondsWord = Localizer.GetTermCapitalized(word);
        }
        return m_secondsWord;
    }
}
