/*
 * Runs one portal as a small state machine on a countdown: animTimer falls from animTime to zero,
 * and each update turns it into a progress p that poses either the numbered parts or the static
 * look. ConfigurePortal has to come first, because it finds the transforms and builds the
 * sequences, parts and dials that the other methods use. A start portal leaves Waiting through
 * dialling or activation, reaches Active by itself and stays there until Deactivate takes it back
 * to Waiting. An end portal is put straight into Active.
 */
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Util.Anim;
using Vantorelle.Game.Scene;
using Vantorelle.Game.Scene.Anim;

namespace Vantorelle.Game.Tiles.Board;

/// <summary>
/// A procedural ring-and-dial portal: numbered parts in rings of 32, number dials, two static looks
/// and a trimming, driven through dialling, opening, an idle cycle and closing. It has no engine
/// callbacks: whoever hosts it calls <see cref="UpdatePortal"/> each frame.
/// </summary>
public partial class PortalAnimator : Behaviour
{
    public const string portalPartName = "PortalGeo";
    public const int PartsPerRing = 32;
    public const int DialBase = 5;
    public const float ActivateAnimTime = 0.75f;
    public const float SlowActiveAnimTime = 1.5f;
    public const float PortalGroundOffset = 0.49f;
    public const float PortalStartingScale = 0.75f;
    /// <summary>
    /// Caps the step of one update, so a long frame slows the animation down instead of jumping
    /// through it.
    /// </summary>
    public const float MaxDeltaTime = 1f / 30f;

    public enum State
    {
        Waiting = 0,
        Dialing = 1,
        Activating = 2,
        Active = 3,
        Deactivating = 4,
    }

    public Transform? PortalStaticActive;
    public Transform? PortalStaticPassive;
    public Transform? PortalAnimatedGroup;
    public Transform? PortalTrimmingInnerGroup;
    public Transform? PortalTrimmingOuterGroup;
    public Transform[]? PortalDials;

    public State state;
    public Transform? AnimTransform;
    public PortalPart[]? portalParts;
    public PortalDial[]? portalDials;
    /// <summary>
    /// Either 0 or 1, and handed to Show for both looks; an end portal starts with 0, a start
    /// portal with 1.
    /// </summary>
    public int portalNumber;
    /// <summary>
    /// Seconds left in the current phase, counting down; animTime is the phase's full length and
    /// the divisor for the progress.
    /// </summary>
    public float animTimer;
    public float animTime;
    public bool isStartPortal;
    public bool usingAnimParts;
    public bool isInitialized;
    public FrameAnim.Sequence? portalStatic;
    public FrameAnim.Sequence? portalActive;
    public FrameAnim.Sequence? portalTrimming;

    public bool isEndPortal => !isStartPortal;

    public void Initialize(bool endingPortal, bool isAnimated) => ConfigurePortal(endingPortal, isAnimated);

    /// <summary>
    /// Can be called again to reuse the portal: lookups and construction happen only in the first
    /// call, while role, pose and shown number are set every time. Parts are gathered only if
    /// isAnimated is true in that first call.
    /// </summary>
    public void ConfigurePortal(bool endingPortal, bool isAnimated)
    {
        isStartPortal = !endingPortal;
        usingAnimParts = isAnimated;
        if (endingPortal)
        {
            portalNumber = 0;
            // The end portal idles at once, so it needs a non-zero animTime here; a start portal
            // gets its times from Activate or StartDialing.
            animTimer = animTime = 1f;
            state = State.Active;
        }
        else
        {
            portalNumber = 1;
            state = State.Waiting;
        }
        if (!isInitialized)
        {
            AnimTransform = TransformUtils.Find("anim", Transform);
            // The order matters, because portalNumber is passed to Show: the active look goes with
            // 0 and the passive one with 1.
            portalStatic = new FrameAnim.Sequence(new[] { PortalStaticActive, PortalStaticPassive });
            portalActive = new FrameAnim.Sequence(new[] { PortalAnimatedGroup });
            portalTrimming = new FrameAnim.Sequence(new[] { PortalTrimmingOuterGroup, PortalTrimmingInnerGroup });
            if (usingAnimParts)
            {
                FindPortalParts();
                portalStatic.Hide();
            }
            else
            {
                portalActive.Hide();
            }
            int dials = PortalDials?.Length ?? 0;
            portalDials = new PortalDial[dials];
            for (int i = 0; i < dials; i++)
            {
                portalDials[i] = new PortalDial(i, PortalDials![i], DialBase);
            }
            isInitialized = true;
        }
        else if (usingAnimParts && portalParts is not null)
        {
            // Parts from an earlier use still carry their last animated pose, so they are reset
            // before being shown again.
            for (int i = 0; i < portalParts.Length; i++)
            {
                portalParts[i].Reset();
            }
        }
        if (isStartPortal)
        {
            portalTrimming!.Hide();
            Pose(System.Numerics.Vector3.Zero, new System.Numerics.Vector3(0f, -PortalGroundOffset, 0f), PortalStartingScale);
        }
        else
        {
            portalTrimming!.Show(0);
            Pose(new System.Numerics.Vector3(90f, 0f, 0f), System.Numerics.Vector3.Zero, 1f);
        }
        // Both static looks are spun about y while animating, so a reused portal would otherwise
        // start at a leftover angle.
        if (PortalStaticPassive is not null)
        {
            PortalStaticPassive.LocalEulerAngles = System.Numerics.Vector3.Zero;
        }
        if (PortalStaticActive is not null)
        {
            PortalStaticActive.LocalEulerAngles = System.Numerics.Vector3.Zero;
        }
        ShowCurrentPortal();
    }

    /// <summary>Collects the parts under the animated part in hierarchy order and places them on their rings.</summary>
    public void FindPortalParts()
    {
        Transform[] found = TransformUtils.FindAll(portalPartName, AnimTransform) ?? System.Array.Empty<Transform>();
        // Integer division leaves out the single centre part: 129 parts give 129 / 32 = 4 rings
        // and a depth of 0.25 each. The depth is static on PortalPart, so portals share the value
        // set last; with fewer than 32 parts it is 0, which avoids dividing by zero.
        int rings = found.Length / PartsPerRing;
        PortalPart.DepthPerRing = rings > 0 ? 1f / rings : 0f;
        portalParts = new PortalPart[found.Length];
        for (int b = 0; b < found.Length; b++)
        {
            // Part 0 is alone in ring 0, and the rest fill rings from 1: parts 1 to 32 are ring 1
            // at positions 0 to 31, and part 33 opens ring 2 at position 0. Dividing the position
            // by 31 spreads a ring over 0 to 1 inclusive. Hierarchy order therefore decides where
            // each part sits.
            int ring = b == 0 ? 0 : ((b - 1) / PartsPerRing) + 1;
            int pos = b == 0 ? 0 : (b - 1) % PartsPerRing;
            portalParts[b] = new PortalPart(found[b], b, ring, pos, pos / 31f, rings);
        }
    }

    public void ShowCurrentPortal()
    {
        if (!usingAnimParts)
        {
            portalStatic?.Show(portalNumber);
            return;
        }
        if (portalParts is null)
        {
            return;
        }
        for (int i = 0; i < portalParts.Length; i++)
        {
            portalParts[i].Show(portalNumber);
        }
    }

    /// <summary>Advances the animation by one frame of the smoothed frame time, at most 1/30 s.</summary>
    public void UpdatePortal() => UpdatePortal(Time.SmoothDeltaTime);

    internal void UpdatePortal(float frameSeconds)
    {
        if (state == State.Waiting)
        {
            return;
        }
        float dt = MathF.Min(frameSeconds, MaxDeltaTime);
        animTimer -= dt;
        bool finished = false;
        float p;
        if (state == State.Active)
        {
            if (animTimer <= 0f)
            {
                // Adding the length keeps the overshoot, so the loop stays even: with 1.5 s, a
                // timer at -0.02 becomes 1.48 and p about 0.013. One addition is enough because a
                // step is at most 1/30 s.
                animTimer += animTime;
            }
            p = 1f - (animTimer / animTime);
        }
        else if (animTimer <= 0f)
        {
            // A finished phase gets exactly p = 1, so its last pose is complete. Skipping the
            // division also makes the zero animTime set by StartDialing harmless.
            animTimer = 0f;
            finished = true;
            p = 1f;
        }
        else
        {
            p = 1f - (animTimer / animTime);
        }
        // The case is picked before Enter changes the state, so a finishing phase still draws its
        // last pose in this update and the next phase starts with the following one.
        switch (state)
        {
            case State.Dialing:
                if (finished)
                {
                    Enter(State.Activating, ActivateAnimTime, 0f);
                }
                if (portalDials is not null)
                {
                    for (int i = 0; i < portalDials.Length; i++)
                    {
                        portalDials[i].UpdateDial(p);
                    }
                }
                break;
            case State.Activating:
                if (finished)
                {
                    // The head start puts Active at 1 - 0.75 / 1.5 = 0.5, the same value that p *
                    // 0.5 reaches below when the opening ends, so the idle cycle carries on from
                    // there.
                    Enter(State.Active, SlowActiveAnimTime, ActivateAnimTime);
                    if (!usingAnimParts)
                    {
                        portalStatic?.Show(0);
                    }
                }
                if (usingAnimParts)
                {
                    for (int i = 0; portalParts is not null && i < portalParts.Length; i++)
                    {
                        portalParts[i].Activate(p, p * 0.5f);
                    }
                }
                else if (PortalStaticPassive is not null)
                {
                    PortalStaticPassive.LocalEulerAngles = new System.Numerics.Vector3(0f, 360f * FloatAnim.PowerSmooth(p, true, false, 3), 0f);
                }
                break;
            case State.Active:
                if (usingAnimParts)
                {
                    for (int i = 0; portalParts is not null && i < portalParts.Length; i++)
                    {
                        portalParts[i].UpdatePart(p, isEndPortal);
                    }
                }
                else if (PortalStaticActive is not null)
                {
                    PortalStaticActive.LocalEulerAngles = new System.Numerics.Vector3(0f, 360f * p, 0f);
                }
                break;
            case State.Deactivating:
                if (finished)
                {
                    Enter(State.Waiting, SlowActiveAnimTime, ActivateAnimTime);
                }
                // Closing runs the opening backwards: t falls from 1 to 0, and the second value
                // from 0.5 to 0.
                float t = 1f - p;
                if (usingAnimParts)
                {
                    for (int i = 0; portalParts is not null && i < portalParts.Length; i++)
                    {
                        portalParts[i].Deactivate(t, t * 0.5f);
                    }
                }
                else if (PortalStaticPassive is not null)
                {
                    PortalStaticPassive.LocalEulerAngles = new System.Numerics.Vector3(0f, 360f * FloatAnim.PowerSmooth(t, true, false, 3), 0f);
                }
                break;
        }
    }

    public void DialTo(int dialedNumber) => StartDialing(dialedNumber, null);

    public void DialTo(int dialedNumber, int? startingDialedNumber) => StartDialing(dialedNumber, startingDialedNumber);

    /// <summary>
    /// Takes effect from any state. With both times at zero, the next update finishes the dialling
    /// at once, hands the dials p = 1 and moves on to Activating.
    /// </summary>
    public void StartDialing(int dialedNumber, int? startingDialedNumber)
    {
        if (portalDials is not null)
        {
            for (int i = 0; i < portalDials.Length; i++)
            {
                portalDials[i].DialTo(dialedNumber, startingDialedNumber);
            }
        }
        state = State.Dialing;
        animTimer = animTime = 0f;
    }

    /// <summary>Starts the opening, only from <see cref="State.Waiting"/>.</summary>
    public void TryActivate()
    {
        if (state == State.Waiting)
        {
            Activate();
        }
    }

    /// <summary>
    /// Restarts the opening from any state; TryActivate is the guarded way in.
    /// </summary>
    public void Activate()
    {
        state = State.Activating;
        animTimer = animTime = ActivateAnimTime;
    }

    public void Deactivate()
    {
        state = State.Deactivating;
        animTimer = animTime = ActivateAnimTime;
        if (!usingAnimParts)
        {
            // Brings back the passive look, the one the closing turns, since the end of the
            // opening had switched to the active one.
            portalStatic?.ShowLast();
        }
    }

    public void SwitchPortal()
    {
        portalNumber = portalNumber == 0 ? 1 : 0;
        // The state is kept, so the new length and a full timer apply to whatever phase is
        // running; in Active the cycle restarts near p = 0.
        animTimer = animTime = portalNumber == 1 ? SlowActiveAnimTime : 1f;
        ShowCurrentPortal();
    }

    /// <summary>
    /// Starts a phase with headStart seconds already played, so its progress begins at headStart /
    /// time.
    /// </summary>
    private void Enter(State next, float time, float headStart)
    {
        state = next;
        animTime = time;
        animTimer = time - headStart;
    }

    private void Pose(System.Numerics.Vector3 angles, System.Numerics.Vector3 position, float scale)
    {
        if (AnimTransform is null)
        {
            return;
        }
        AnimTransform.LocalEulerAngles = angles;
        AnimTransform.LocalPosition = position;
        AnimTransform.LocalScale = new System.Numerics.Vector3(scale, scale, scale);
    }
}
