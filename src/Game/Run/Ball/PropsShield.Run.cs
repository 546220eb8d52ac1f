using Vantorelle.Engine;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Look;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Run.Ball;

// The shield in a run: armed from the stock (or free from a pickup), it absorbs one hit, flashes
// the ball for its duration (its colour, or at the lowest quality its picture, against the
// recorded one every tenth of a second) and is gone, giving the ball its recorded look back.
public static partial class PropsShield
{
    /// <summary>Seconds between two colours of the flash.</summary>
    public const float FlashInterval = 0.1f;

    /// <summary>Shields that absorbed a hit since the application started.</summary>
    public static int ShieldsUsed { get; private set; }

    /// <summary>Arms a shield from the stock; nothing when the stock is empty or a shield is already up.</summary>
    public static bool UseShield()
    {
        if (IsUseingShield || OutOfShield)
        {
            return false;
        }
        ShieldState = 1;
        IsFreeShield = false;
        GameManager.theBall?.ShowShield();
        return true;
    }

    /// <summary>Starts a shield that costs nothing.</summary>
    public static void UseShieldFree()
    {
        resetShield();
        ShieldState = 1;
        IsFreeShield = true;
        GameManager.theBall?.ShowShield();
    }

    /// <summary>The armed shield absorbs a hit, once until it is reset.</summary>
    public static void TriggerShield()
    {
        if (IsTriggered)
        {
            return;
        }
        IsTriggered = true;
        ShieldState = 2;
        if (!IsFreeShield)
        {
            PropUtil.Set_Shield(Math.Max(0, PropUtil.Get_Shield() - 1));
        }
        if (UserSettings.IsSoundOn())
        {
            GameManager.theBall?.ShieldSound?.Play();
        }
        NativeUtils.Instance.Call("shakePhone");
        ShieldsUsed++;
        ShowFlash(true);
    }

    /// <summary>One frame of a triggered shield's flash; when it has run out the shield is gone.</summary>
    public static void UpdateProps()
    {
        if (ShieldState != 2)
        {
            return;
        }
        float dt = Time.SmoothDeltaTime;
        Interval += dt;
        if (Interval >= FlashInterval)
        {
            Interval -= FlashInterval;
            ColorIndex = 1 - ColorIndex;
            ShowFlash(ColorIndex == 0);
        }
        ShieldDuration -= dt;
        if (ShieldDuration <= 0f)
        {
            ShowFlash(false);
            resetShield();
            GameManager.theBall?.HideShield();
        }
    }

    /// <summary>
    /// The flash on the ball (colour index 0 of a triggered shield), or the recorded look back: white
    /// over a dark ball and black over a light one; at the lowest quality the ball picture of the
    /// palest or the darkest palette against the recorded picture.
    /// </summary>
    private static void ShowFlash(bool on)
    {
        if (DeviceQualityChecker.QualityIsPour())
        {
            MaterialManager.SetBallIndex(on ? ContrastingBallIndex() : MaterialManager.GetCurrentBallIndex());
        }
        else
        {
            Color own = MaterialManager.GetCurrentBallColor();
            MaterialManager.setBallColor(on ? (Lightness(own) < 0.6f ? Color.White : Color.Black) : own);
        }
    }

    /// <summary>The texture set whose ball stands out most from the recorded set's: the palest over a dark ball, the darkest over a light one.</summary>
    public static int ContrastingBallIndex()
    {
        int sets = Math.Min(MaterialManager.WorldTextureSetCount, MaterialManager.colorSets.Length);
        int own = MaterialManager.GetCurrentBallIndex();
        bool darkOwn = (uint)own >= (uint)sets || Lightness(MaterialManager.colorSets[own].BallDiff.color) < 0.6f;
        int best = 0;
        float bestLightness = darkOwn ? -1f : 2f;
        for (int i = 0; i < sets; i++)
        {
            float l = Lightness(MaterialManager.colorSets[i].BallDiff.color);
            if (darkOwn ? l > bestLightness : l < bestLightness)
            {
                best = i;
                bestLightness = l;
            }
        }
        return best;
    }

    private static float Lightness(Color c) => (0.299f * c.R) + (0.587f * c.G) + (0.114f * c.B);
}
