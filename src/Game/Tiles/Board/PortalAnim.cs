using System.Collections;
using System.Numerics;
using Vantorelle.Engine.Animation;
using Vantorelle.Engine.Scene;
using ClipPlayer = Vantorelle.Engine.Animation.Animation;

namespace Vantorelle.Game.Tiles.Board;

/// <summary>
/// The start and end portal: poses its animated part for its role and plays its clips, the
/// opening "anim002" and then the idle loop "anim003". One object serves both roles in turn.
/// </summary>
public class PortalAnim : Behaviour
{
    public const string OpeningClip = "anim002";
    public const string IdleClip = "anim003";
    public const string OpeningSequence = "PlayBeginAnim";

    /// <summary>Depth of the end portal's animated part below the track.</summary>
    public const float PortalGroundOffset = 0.49f;

    /// <summary>Scale of the start portal's animated part.</summary>
    public const float PortalStartingScale = 0.75f;

    public Transform? AnimTransform;

    /// <summary>Objects shown only on the end portal.</summary>
    public Transform[]? EndTransforms;

    public ClipPlayer? CommonAnim;

    public bool ifEnd;

    public bool ifAnim;

    public bool ifBegin => !ifEnd;

    // Stopped since the opening began. The opening clip has already run out (and so stopped) in the
    // frame its wait ends, so "still playing" cannot tell a finished opening from a stopped one.
    private bool stoppedDuringOpening;

    public void Initialize(bool ifEnd, bool ifAnim) => ConfigurePortal(ifEnd, ifAnim);

    /// <summary>Poses the portal as the end portal (idle clip when <paramref name="ifAnim"/>) or as the start portal.</summary>
    public void ConfigurePortal(bool ifEnd, bool ifAnim)
    {
        this.ifEnd = ifEnd;
        this.ifAnim = ifAnim;
        if (ifEnd)
        {
            Pose(Vector3.Zero, new Vector3(0.5f, -PortalGroundOffset, 0f), 1f);
            ShowEndObjects(true);
            if (ifAnim && CommonAnim is not null)
            {
                SetWrap(WrapMode.Once);
                CommonAnim.Play(IdleClip);
            }
            return;
        }
        Pose(new Vector3(-90f, 0f, 0f), new Vector3(0.375f, -0.5f, 0.38f), PortalStartingScale);
        ShowEndObjects(false);
    }

    public void TryActivate() => Activate();

    /// <summary>A start portal begins its opening; an end portal ignores it.</summary>
    public void Activate()
    {
        if (!ifEnd)
        {
            StartCoroutine(PlayBeginAnim());
        }
    }

    /// <summary>Stops the clips; an opening under way then starts no idle loop.</summary>
    public void Deactivate()
    {
        stoppedDuringOpening = true;
        CommonAnim?.Stop();
    }

    public void UpdatePortal()
    {
    }

    /// <summary>The opening clip once, then, unless stopped meanwhile, the idle loop.</summary>
    public IEnumerator PlayBeginAnim()
    {
        if (CommonAnim is null)
        {
            yield break;
        }
        stoppedDuringOpening = false;
        SetWrap(WrapMode.Once);
        CommonAnim.Play(OpeningClip);
        yield return new WaitForSeconds(CommonAnim[OpeningClip]?.Length ?? 0f);
        if (!stoppedDuringOpening)
        {
            SetWrap(WrapMode.Loop);
            CommonAnim.Play(IdleClip);
        }
    }

    private void Pose(Vector3 angles, Vector3 position, float scale)
    {
        if (AnimTransform is null)
        {
            return;
        }
        AnimTransform.LocalEulerAngles = angles;
        AnimTransform.LocalPosition = position;
        AnimTransform.LocalScale = new Vector3(scale, scale, scale);
    }

    private void ShowEndObjects(bool show)
    {
        if (EndTransforms is null)
        {
            return;
        }
        foreach (Transform end in EndTransforms)
        {
            end?.GameObject.SetActive(show);
        }
    }

    private void SetWrap(WrapMode mode)
    {
        foreach (AnimationState state in CommonAnim!.States)
        {
            state.WrapMode = mode;
        }
    }
}
