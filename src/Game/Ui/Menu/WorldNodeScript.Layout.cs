/*
 * Lays out the changing parts of a level card and handles its music and link buttons. SetCrownNum
 * places the artwork, clock and reward icon by whether the level has crowns, while
 * UpdateUITransform moves the score row to one of two sets of anchors and picks the banner and
 * disk. Button presses, bound in OnEnable, arrive at PlayPreview or OnClickYouTube. StopMusicAnim
 * undoes a preview's animation and must run before the note animation can start again. Widgets are
 * optional, and a method skips the ones that are missing.
 */
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;

namespace Vantorelle.Game.Ui.Menu;

public sealed partial class WorldNodeScript
{
    /// <summary>
    /// X and Y are the drawn size of the unit-size artwork: SetCrownNum uses 600 when a crown row
    /// is shown and 640 when not.
    /// </summary>
    public static readonly Vector3 CrownlessArtworkScale = new(640f, 640f, -640f);
    public static readonly Vector3 CrownArtworkScale = new(600f, 600f, -600f);

    /// <summary>Opens a recommendation address; the desktop hands it to the system browser.</summary>
    public static Action<string> OpenUrl { get; set; } = RealOpenUrl;

    /// <summary>The bridge's page opener, put back with the engine.</summary>
    public static void RealOpenUrl(string url) => NativeUtils.Instance.Call("openUrl", url);

    /// <summary>Shows the lock and plays its pulse (grow, then fade), or hides it and stops the pulse.</summary>
    public void SetLockActive(bool active)
    {
        if (m_lock is null)
        {
            return;
        }
        m_lock.GameObject.SetActive(active);
        // The pulse is the lock's first child; without a child the lock is shown with no
        // animation.
        GameObject? pulse = m_lock.Transform.ChildCount > 0 ? m_lock.Transform.GetChild(0).GameObject : null;
        TweenScale? scale = pulse?.GetComponent<TweenScale>();
        TweenAlpha? alpha = pulse?.GetComponent<TweenAlpha>();
        if (active)
        {
            if (m_levelName is not null)
            {
                // The name is centred under a lock and stands 20 units to the left without one.
                // Its height is kept.
                m_levelName.Transform.LocalPosition = new Vector3(0f, m_levelName.Transform.LocalPosition.Y, 0f);
            }
            if (scale is not null)
            {
                scale.From = Vector3.One;
                scale.To = new Vector3(1.2f, 1.2f, 1f);
                scale.Duration = 0.5f;
                // Plays once so that it comes to an end, which is what starts the fade.
                scale.Style = UITweenStyle.Once;
                // The tween is reused, so old handlers are cleared first; otherwise each showing
                // of the lock would add another fade start.
                scale.OnFinished.Clear();
                if (alpha is not null)
                {
                    EventDelegate.Add(scale.OnFinished, () =>
                    {
                        alpha.ResetToBeginning();
                        alpha.PlayForward();
                    });
                }
                // Rewound before playing, because a pulse that was shown earlier is left at its
                // end or wherever it was stopped.
                scale.ResetToBeginning();
                scale.PlayForward();
            }
            return;
        }
        if (m_levelName is not null)
        {
            m_levelName.Transform.LocalPosition = new Vector3(-20f, m_levelName.Transform.LocalPosition.Y, 0f);
        }
        if (scale is not null)
        {
            // Only halted, not rewound; the next activation resets the scale before it plays.
            scale.Enabled = false;
        }
        if (alpha is not null)
        {
            alpha.Enabled = false;
        }
    }

    /// <summary>
    /// Shows or hides the count-down and runs the slide on the same object. Hiding rewinds the
    /// slide, so the next showing begins at its start; without a slide only the visibility changes.
    /// </summary>
    public void setCountDownActive(bool active)
    {
        if (mCount_Down is null)
        {
            return;
        }
        mCount_Down.GameObject.SetActive(active);
        TweenPosition? slide = mCount_Down.GameObject.GetComponent<TweenPosition>();
        if (slide is null)
        {
            return;
        }
        if (active)
        {
            slide.PlayForward();
        }
        else
        {
            slide.ResetToBeginning();
            slide.Enabled = false;
        }
    }

    /// <summary>The new-level badge, placed for a level with or without crowns.</summary>
    public void SetNewIconActive(bool show, bool crownLevel)
    {
        if (m_New_Icon is null)
        {
            return;
        }
        // Position and scale are set before the badge is made visible; a hidden badge keeps its
        // last place.
        if (show)
        {
            m_New_Icon.Transform.LocalPosition = crownLevel ? new Vector3(-150f, 366f, 0f) : new Vector3(-170f, 440f, 0f);
            m_New_Icon.Transform.LocalScale = Vector3.One;
        }
        m_New_Icon.GameObject.SetActive(show);
    }

    public void SetSingleMusicDisk(bool show) => SetActive(m_musicDiskNotRecommendRotation?.GameObject, show);

    /// <summary>
    /// The recommendation layout has its music button and disk switched together;
    /// SetSingleMusicDisk switches just the disk of the other layout.
    /// </summary>
    public void SetRecommendMusicDisk(bool show)
    {
        SetActive(m_musicRecommendBtn, show);
        SetActive(m_musicDiskRotation?.GameObject, show);
    }

    private static void SetActive(GameObject? go, bool active)
    {
        if (go is not null)
        {
            go.SetActive(active);
        }
    }

    /// <summary>The crown row and the layout it decides: the artwork's size, the clock's slide and the reward icon's place.</summary>
    public void SetCrownNum(int current, int max)
    {
        // Without the crown widgets nothing is laid out, including the clock, artwork and reward
        // icon below.
        if (ClownContainer is null || Clowns is null)
        {
            return;
        }
        // max only decides whether the row exists; 0 or a negative value means a level without
        // crowns.
        bool crowns = max >= 1;
        float clockY = crowns ? -220f : -200f;
        if (TimeShowObj is not null)
        {
            // The clock's places are in the card's own units, so they hold wherever the card stands.
            TimeShowObj.Transform.LocalPosition = new Vector3(0f, clockY, 0f);
        }
        if (TimeShowPos is not null)
        {
            // The slide's ends must move with the clock, or playing it would pull the clock back
            // to the other layout's height. With crowns it runs from -220 to -210, without from
            // -200 to -190.
            TimeShowPos.From = new Vector3(0f, clockY, 0f);
            TimeShowPos.To = new Vector3(0f, clockY + 10f, 0f);
        }
        if (m_textureRenderer is not null)
        {
            Transform art = m_textureRenderer.Transform;
            art.LocalScale = crowns ? CrownArtworkScale : CrownlessArtworkScale;
            // The crowned layout keeps the artwork's depth, the crownless one sets it to 100.
            art.LocalPosition = crowns ? new Vector3(0f, -36f, art.LocalPosition.Z) : new Vector3(0f, 10f, 100f);
        }
        if (m_Reward_Icon is not null)
        {
            m_Reward_Icon.Transform.LocalPosition = crowns ? new Vector3(-187f, 360f, 0f) : new Vector3(-187f, 440f, 0f);
        }
        ClownContainer.GameObject.SetActive(crowns);
        // The row is hidden now, so the single crowns are left as they are.
        if (!crowns)
        {
            return;
        }
        for (int i = 0; i < Clowns.Length; i++)
        {
            // The first crowns are lit: with current 2 and three entries, 0 and 1 show and 2 is
            // hidden. A current of 0 hides all, and one above the array's length lights all.
            Clowns[i]?.GameObject.SetActive(i < current);
        }
    }

    /// <summary>
    /// Tints the empty places and the earned crowns with two colours chosen by the level. Null
    /// entries are passed over, but a missing array skips the whole recolouring.
    /// </summary>
    public void SetCrownColorByWorld(int level)
    {
        if (ClownContainer is null || Clowns is null || ClownBacks is null)
        {
            return;
        }
        DiamondCrownUtil crowns = Singleton<DiamondCrownUtil>.GetSingleton();
        foreach (UISprite back in ClownBacks)
        {
            if (back is not null)
            {
                back.Color = crowns.GetCrownBackColorByWorld(level);
            }
        }
        foreach (UISprite crown in Clowns)
        {
            if (crown is not null)
            {
                crown.Color = crowns.GetCrownFrontColorByWorld(level);
            }
        }
    }

    /// <summary>Moves the score row to the layout of the recommendation choice and shows the matching banner.</summary>
    public void UpdateUITransform(TryMusicType tryMusic, RecommendYoutubeType recommend)
    {
        // Picks the anchor set for the whole row, so score, gems, icon and page label move
        // together.
        bool rec = recommend == RecommendYoutubeType.Recommend;
        Follow(m_score?.Transform, rec ? music_currentscoreTrans : norm_currentscoreTrans);
        Follow(m_diamond?.Transform, rec ? music_currentdiamondTrans : norm_currentdiamondTrans);
        Follow(m_diamondMax?.Transform, rec ? music_currentdiamondmaxTrans : norm_currentdiamondmaxTrans);
        Follow(m_diamondSprite?.Transform, rec ? music_diamondSpriteTrans : norm_diamondSpriteTrans);
        Follow(m_levelPageLabel?.Transform, rec ? music_levelPageLabelTrans : norm_levelPageLabelTrans);
        bool music = tryMusic == TryMusicType.Try;
        // At most one banner shows. Try with Recommend gives the combined banner and its disk, Try
        // alone the music banner and the single disk, Recommend alone the banner without music,
        // and neither hides all.
        SetActive(m_musicNotRecommendBanner, !rec && music);
        SetActive(m_noMusicRecommendBanner, rec && !music);
        SetActive(m_musicRecommendBanner, rec && music);
        SetRecommendMusicDisk(rec && music);
        SetSingleMusicDisk(!rec && music);
    }

    /// <summary>
    /// Copies only the anchor's world height and its local scale. X stays, because SetDiamond works
    /// out the gem row's horizontal places.
    /// </summary>
    private static void Follow(Transform? widget, Transform? anchor)
    {
        if (widget is null || anchor is null)
        {
            return;
        }
        Vector3 p = widget.Position;
        widget.Position = new Vector3(p.X, anchor.Position.Y, p.Z);
        widget.LocalScale = anchor.LocalScale;
    }

    /// <summary>
    /// The notes are hidden as well as stopped: PlayPreview starts them only while their object is
    /// inactive, so a note left visible would not play at the next press.
    /// </summary>
    public void StopMusicAnim()
    {
        SetActive(m_musicalNoteAlpha?.GameObject, false);
        SetActive(m_musicalNoteNotRecommendAlpha?.GameObject, false);
        Stop(m_musicDiskRotation);
        Stop(m_musicalNoteAlpha);
        Stop(m_musicalNotePosition);
        Stop(m_musicDiskNotRecommendRotation);
        Stop(m_musicalNoteNotRecommendAlpha);
        Stop(m_musicalNoteNotRecommendPosition);
    }

    /// <summary>
    /// Disabled first and then rewound, so the tween rests at its beginning for the next preview.
    /// </summary>
    private static void Stop(UITweener? tween)
    {
        if (tween is not null)
        {
            tween.Enabled = false;
            tween.ResetToBeginning();
        }
    }

    private void OnClickMusicRecommend() => PlayPreview(m_musicDiskRotation, m_musicalNoteAlpha, m_musicalNotePosition);

    private void OnClickMusicNotRecommend() => PlayPreview(m_musicDiskNotRecommendRotation, m_musicalNoteNotRecommendAlpha, m_musicalNoteNotRecommendPosition);

    private void PlayPreview(TweenRotation? disk, TweenAlpha? noteAlpha, TweenPosition? notePosition)
    {
        // With music switched off the press does nothing at all, and no report is sent.
        if (UserSettings.IsMusicOff())
        {
            return;
        }
        // musicPlayIndex names both the track played and the level in the report, whereas the link
        // button reports levelNumber.
        MusicPlayer.PlaySceneTryMusic(musicPlayIndex);
        disk?.PlayForward();
        TrackleUtils.ReportTrackle(MenuReports.BGMUSE, "level=" + musicPlayIndex.ToString(CultureInfo.InvariantCulture) + "&action=1", true);
        // A second press during a preview starts the music again but leaves running notes alone.
        // Without a fade tween the note's movement is not started either.
        if (noteAlpha is not null && !noteAlpha.GameObject.ActiveSelf)
        {
            noteAlpha.GameObject.SetActive(true);
            noteAlpha.PlayForward();
            notePosition?.PlayForward();
        }
    }

    /// <summary>Opens the recommendation's page when it is an absolute http or https address (it comes from remote data); the report row goes either way.</summary>
    private void OnClickYouTube()
    {
        // An empty address opens nothing and logs nothing; the press is still reported below.
        if (!string.IsNullOrEmpty(urlRecommend))
        {
            if (IsWebAddress(urlRecommend))
            {
                OpenUrl(urlRecommend);
            }
            else
            {
                Log.Error("HUB: ERROR: a recommendation link is not an http or https address and is not opened: " + urlRecommend);
            }
        }
        TrackleUtils.ReportTrackle(MenuReports.BGMUSE, "level=" + levelNumber.ToString(CultureInfo.InvariantCulture) + "&action=2", true);
    }

    /// <summary>
    /// Relative text and other schemes such as file or mailto give false. Uri lowercases the
    /// scheme, so an address written with HTTPS in capitals passes.
    /// </summary>
    public static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out Uri? uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>Presses a card button as a tap would (tests and the desktop's checks).</summary>
    public void PressForTests(GameObject? button)
    {
        if (button is not null)
        {
            // Looks for an existing listener and never adds one, so a button that OnEnable has not
            // bound yet does nothing.
            button.GetComponent<UIEventListener>()?.OnClick?.Invoke(button);
        }
    }
}
