using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>
/// The tower screen's frame animations, in this order each frame: a gauge filling to the run's
/// step, the gauges draining on a fall back, the due box's shake, the clock until health returns,
/// and the hint hand (tap, ring pulse, tap; or a move up one tower level first).
/// </summary>
public sealed class ClimbingTowerMono : Behaviour
{
    /// <summary>How long a gauge fill and the fall-back drain take.</summary>
    public const float singleAddTime = 2f;

    public const float ShakeDegrees = 10f;
    public const float ShakeRate = 40f;
    public const float ShakeMoving = MathF.PI / 4f;
    public const float ShakePeriod = 2f;

    public ClimbingTowerDataModule? mData;
    public float currentTime;

    public bool playSingleAddAni;
    public UISprite? singleAddMask;
    public float singleFrom;
    public float singleTo;
    public GameObject? percent50;
    public Action? playReward;

    public bool playResetAni;
    public List<UISprite?>? maskList;
    public int currentLevel;
    public float singleResetFrom;

    public bool playShakeAni;
    public Transform? giftBox;
    public float shakeTime;

    public bool playTime;
    public UILabel? labelTime;
    public DateTime endTime;
    private long mShownSeconds = long.MinValue;

    public bool playStartHandAni;
    public bool playHandAni;

    /// <summary>Moves the hand group from one tower level to the next.</summary>
    public TweenPosition? parentTP;

    /// <summary>The pulse of the tap ring.</summary>
    public TweenScale? pointVirtualTS;

    /// <summary>The tapping motion of the hand.</summary>
    public TweenPosition? handTP;

    /// <summary>The tap ring: the parent of the pulse's object.</summary>
    public GameObject? point;

    private Action? mTapFinished;

    protected override void Start()
    {
        mData ??= Singleton<DataModuleManager>.GetSingleton().GetDataModule<ClimbingTowerDataModule>(DataNames.ClimbingTowerDataModule);
        point = pointVirtualTS?.Transform.Parent?.GameObject;
        mTapFinished = () =>
        {
            Restart(pointVirtualTS);
            if (pointVirtualTS is not null)
            {
                pointVirtualTS.Transform.LocalScale = new Vector3(0.5f);
            }
            point?.SetActive(true);
        };
        if (handTP is not null)
        {
            EventDelegate.Add(handTP.OnFinished, mTapFinished);
        }
        if (pointVirtualTS is not null)
        {
            EventDelegate.Add(pointVirtualTS.OnFinished, () =>
            {
                Restart(handTP);
                point?.SetActive(false);
            });
        }
        if (parentTP is not null)
        {
            EventDelegate.Add(parentTP.OnFinished, () =>
            {
                if (handTP is not null)
                {
                    EventDelegate.Add(handTP.OnFinished, mTapFinished);
                }
                point?.SetActive(true);
                Restart(pointVirtualTS);
            });
        }
        if (playStartHandAni)
        {
            PlayHandAni(false);
        }
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (playSingleAddAni)
        {
            currentTime += dt;
            if (currentTime >= singleAddTime)
            {
                currentTime = singleAddTime;
                playSingleAddAni = false;
                percent50?.SetActive(true);
                playReward?.Invoke();
            }
            SetFill(singleAddMask, Lerp(singleFrom, singleTo, currentTime / singleAddTime));
        }
        if (playResetAni)
        {
            currentTime += dt;
            if (currentTime >= singleAddTime)
            {
                currentTime = singleAddTime;
                playResetAni = false;
                PlayHandAni(false);
            }
            float f = currentTime / singleAddTime;
            if (maskList is not null)
            {
                for (int k = 1; k < currentLevel && k <= maskList.Count; k++)
                {
                    SetFill(maskList[k - 1], Lerp(1f, 0f, f));
                }
                if (currentLevel >= 1 && currentLevel <= maskList.Count)
                {
                    SetFill(maskList[currentLevel - 1], Lerp(singleResetFrom, 0f, f));
                }
            }
        }
        if (playShakeAni && giftBox is not null)
        {
            shakeTime += dt;
            if (shakeTime >= ShakePeriod)
            {
                shakeTime = 0f;
            }
            else
            {
                float degrees = shakeTime < ShakeMoving ? ShakeDegrees * MathF.Sin(ShakeRate * shakeTime) : 0f;
                giftBox.LocalEulerAngles = new Vector3(0f, 0f, degrees);
            }
        }
        if (playTime)
        {
            TimeSpan remaining = endTime - DateTimeTool.NowTime;
            if (remaining <= TimeSpan.Zero && PropUtil.health == 0)
            {
                PropUtil.health = ClimbingTowerDataModule.FullHealth;
            }
            else
            {
                ShowRemaining(remaining);
            }
        }
    }

    /// <summary>Fills a gauge from one fraction to another over two seconds, then shows the marker and calls back.</summary>
    public void PlayMaskAni(UISprite? sprite, float from, float to, Action? callBack, GameObject? percent)
    {
        singleAddMask = sprite;
        singleFrom = from;
        singleTo = to;
        playReward = callBack;
        percent50 = percent;
        currentTime = 0f;
        SetFill(sprite, from);
        playSingleAddAni = true;
    }

    /// <summary>Drains the gauges below the start index from full, and the start index's from its fraction, over two seconds.</summary>
    public void PlayResetAni(List<UISprite?> masks, float resetFrom, int level)
    {
        StopSingleAdd();
        maskList = masks;
        singleResetFrom = resetFrom;
        currentLevel = level;
        currentTime = 0f;
        playResetAni = true;
    }

    public void PlayShakeAni(UITexture? tex)
    {
        giftBox = tex?.Transform;
        shakeTime = 0f;
        playShakeAni = giftBox is not null;
    }

    public void StopShake()
    {
        playShakeAni = false;
        if (giftBox is not null && EngineObject.IsAlive(giftBox.GameObject))
        {
            giftBox.LocalEulerAngles = Vector3.Zero;
        }
        giftBox = null;
    }

    /// <summary>Runs the clock to the stored restore time (now + 1 hour when it is missing or unreadable).</summary>
    public void PlayTime(UILabel? label)
    {
        labelTime = label;
        string stored = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_RESTORE_HEALTH_TIME, string.Empty);
        endTime = DateTimeTool.TryStringToDateTime(stored, PropUtil.RestoreTimeFormat, out DateTime end) ? end : DateTimeTool.NowTime.AddHours(1);
        mShownSeconds = long.MinValue;
        playTime = true;
        ShowRemaining(endTime - DateTimeTool.NowTime);
    }

    public void StopTime() => playTime = false;

    /// <summary>Shows the hint hand: tapping on the current tower level, or moving up to it from the one below.</summary>
    public void PlayHandAni(bool isMove)
    {
        GameObject? group = parentTP?.GameObject;
        group?.SetActive(true);
        playHandAni = true;
        int i = mData?.CurrentLevelIndex ?? 0;
        if (mData is null || group is null)
        {
            return;
        }
        if (!isMove)
        {
            if (parentTP!.Enabled)
            {
                // a move cut short: the hand stays put and taps again
                parentTP.Enabled = false;
                if (handTP is not null && mTapFinished is not null)
                {
                    EventDelegate.Add(handTP.OnFinished, mTapFinished);
                }
            }
            if (i >= 1 && i <= 6)
            {
                group.Transform.LocalPosition = mData.handPos[i - 1];
                Restart(handTP);
            }
            return;
        }
        if (i >= 2 && i <= 6)
        {
            handTP?.OnFinished.Clear();
            Vector3 from = mData.handPos[i - 2];
            Vector3 to = mData.handPos[i - 1];
            group.Transform.LocalPosition = from;
            parentTP!.From = from;
            parentTP.To = to;
            Rewind(handTP);
            Rewind(pointVirtualTS);
            point?.SetActive(false);
            Restart(parentTP);
        }
    }

    public void StopHandAni()
    {
        playHandAni = false;
        parentTP?.GameObject.SetActive(false);
    }

    public void PlayStartHandAni() => playStartHandAni = true;

    public void StopStartHandAni() => playStartHandAni = false;

    public void StopSingleAdd() => playSingleAddAni = false;

    public void StopReset() => playResetAni = false;

    /// <summary>Stops the shake, the fill, the drain and the clock, and hides the hint hand.</summary>
    public void Stop()
    {
        StopShake();
        StopSingleAdd();
        StopReset();
        StopTime();
        StopHandAni();
    }

    /// <summary>Whole hours, minutes and seconds left, each two digits; written only when the second changes.</summary>
    private void ShowRemaining(TimeSpan remaining)
    {
        if (labelTime is null)
        {
            return;
        }
        long seconds = remaining <= TimeSpan.Zero ? 0 : (long)remaining.TotalSeconds;
        if (seconds == mShownSeconds)
        {
            return;
        }
        mShownSeconds = seconds;
        labelTime.Text = (seconds / 3600).ToString("00", CultureInfo.InvariantCulture) + ":"
            + (seconds / 60 % 60).ToString("00", CultureInfo.InvariantCulture) + ":"
            + (seconds % 60).ToString("00", CultureInfo.InvariantCulture);
    }

    private static void SetFill(UISprite? sprite, float fraction)
    {
        if (sprite is not null)
        {
            sprite.FillAmount = fraction;
        }
    }

    private static float Lerp(float from, float to, float t) => from + ((to - from) * Math.Clamp(t, 0f, 1f));

    private static void Restart(UITweener? tween)
    {
        if (tween is null)
        {
            return;
        }
        tween.ResetToBeginning();
        tween.PlayForward();
    }

    private static void Rewind(UITweener? tween)
    {
        if (tween is null)
        {
            return;
        }
        tween.ResetToBeginning();
        tween.Enabled = false;
    }
}
