/*
 * Holds a level card's widgets and state and gives the hub setters to fill them. The public fields
 * have to be assigned before the card is first enabled, because OnEnable binds the buttons just
 * once. After that the setters can be called in any order with few exceptions: a recommendation's
 * own colour, set through SetRecommendInfo, makes SetLevelNameColor leave the recommendation
 * labels alone from then on. SetDiamond lays out the gem row horizontally, while the layout
 * methods of the class set its height. Missing widgets are skipped.
 */
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// One level card of the hub's carousel: artwork, name, percent, gems, crowns, lock with its
/// pulse, count-down clock, badges, page label and the music and recommendation banners. The
/// carousel and the card page decide what it shows; only its music and link buttons act.
/// The artwork and front quads are unit-size textures scaled to their size.
/// </summary>
public sealed partial class WorldNodeScript : Behaviour
{
    /// <summary>
    /// Kept in m_windowState and carried by WorldNodeStateData; a new card starts as PERFECT, the
    /// zero value.
    /// </summary>
    public enum WindowState
    {
        PERFECT = 0,
        DAFAULE = 1,
    }

    public enum TryMusicType
    {
        NotTry = 0,
        Try = 1,
    }

    /// <summary>
    /// Recommend is the zero value, so an unset variable of this type means a recommendation, while
    /// an unset TryMusicType means no music.
    /// </summary>
    public enum RecommendYoutubeType
    {
        Recommend = 0,
        NotRecommend = 1,
    }

    /// <summary>The payload of the card-state event.</summary>
    public sealed class WorldNodeStateData
    {
        public int m_levelNumber;
        public WindowState m_state;
        /// <summary>
        /// Not taken by the constructor, so it is 0 until the sender sets it.
        /// </summary>
        public float m_Progress;

        public WorldNodeStateData(int levelNumber, WindowState state)
        {
            m_levelNumber = levelNumber;
            m_state = state;
        }
    }

    public UILabel? m_levelName;
    public UILabel? m_score;
    public UILabel? m_diamond;
    public UILabel? m_diamondMax;
    public UISprite? m_diamondSprite;
    public UISprite? m_lock;
    public UITexture? m_textureRenderer;
    public UITexture? m_fontRenderer;
    public UILabel? m_Label_flag;
    public GameObject? m_Reward_Icon;
    public UISprite? m_New_Icon;
    public GameObject? m_musicRecommendBanner;
    public GameObject? m_musicNotRecommendBanner;
    public GameObject? m_noMusicRecommendBanner;
    public GameObject? m_musicRecommendBtn;
    public GameObject? m_musicNotRecommendBtn;
    public GameObject? m_youTubeRecommendBtn;
    public GameObject? m_youTubeNoMusicRecommendBtn;
    public UILabel? m_levelPageLabel;
    public UILabel? m_youTubeRecommendLabel;
    public UILabel? m_youTubeNoMusicRecommendLabel;
    public UISprite? mCount_Down;
    public UILabel? mCount_Down_Time;
    /// <summary>
    /// Anchors for the score row without (norm) and with (music) a recommendation.
    /// UpdateUITransform copies their height and scale to the widgets; a null anchor leaves its
    /// widget where it is.
    /// </summary>
    public Transform? norm_currentscoreTrans, norm_diamondSpriteTrans, norm_currentdiamondTrans, norm_currentdiamondmaxTrans, norm_levelPageLabelTrans;
    public Transform? music_currentscoreTrans, music_diamondSpriteTrans, music_currentdiamondTrans, music_currentdiamondmaxTrans, music_levelPageLabelTrans;
    public TweenRotation? m_musicDiskRotation;
    public TweenAlpha? m_musicalNoteAlpha;
    public TweenPosition? m_musicalNotePosition;
    public TweenRotation? m_musicDiskNotRecommendRotation;
    public TweenAlpha? m_musicalNoteNotRecommendAlpha;
    public TweenPosition? m_musicalNoteNotRecommendPosition;
    public UISprite? ClownContainer;
    /// <summary>
    /// Earned crowns, lit from index 0 upwards by SetCrownNum; ClownBacks are the places behind
    /// them and are only tinted.
    /// </summary>
    public UISprite[]? Clowns;
    public UISprite[]? ClownBacks;
    public GameObject? TimeShowObj;
    public TweenPosition? TimeShowPos;
    /// <summary>
    /// The address the link buttons open. SetRecommendInfo stores it unchecked, and the press tests
    /// it before opening.
    /// </summary>
    public string urlRecommend = string.Empty;
    /// <summary>
    /// Gap in the gem row, used by SetDiamond between the icon and the gem count and in the row's
    /// starting point.
    /// </summary>
    public float m_diamondDis = 10f;
    /// <summary>
    /// True once a recommendation brought its own colour. A later one without a colour does not
    /// clear it, so the labels keep the earlier colour.
    /// </summary>
    public bool m_YoutubeColorCloud;
    public WindowState m_windowState;
    /// <summary>
    /// Track that the preview buttons play, kept apart from levelNumber, which the link report
    /// uses.
    /// </summary>
    public int musicPlayIndex = 1;
    public int levelNumber;

    /// <summary>Depths that stand for the artwork's back, the artwork and the front overlay drawing in that order.</summary>
    public const int BackDepth = 0, ArtworkDepth = 1, FrontDepth = 2;

    /// <summary>
    /// OnEnable runs again at each enabling; this keeps the button binding to the first one. A
    /// button field filled in later is therefore not bound.
    /// </summary>
    private bool m_bound;

    protected override void OnEnable()
    {
        if (!m_bound)
        {
            m_bound = true;
            Click(m_musicRecommendBtn, OnClickMusicRecommend);
            Click(m_musicNotRecommendBtn, OnClickMusicNotRecommend);
            // Both link buttons open the same address, since only one of their banners shows at a
            // time.
            Click(m_youTubeRecommendBtn, OnClickYouTube);
            Click(m_youTubeNoMusicRecommendBtn, OnClickYouTube);
        }
        if (m_textureRenderer is not null)
        {
            m_textureRenderer.Depth = ArtworkDepth;
            // The back is the artwork's first child, and only if that child carries a texture; a
            // child of another kind keeps its depth.
            if (m_textureRenderer.Transform.ChildCount > 0 && m_textureRenderer.Transform.GetChild(0).GameObject.GetComponent<UITexture>() is { } back)
            {
                back.Depth = BackDepth;
            }
        }
        if (m_fontRenderer is not null)
        {
            m_fontRenderer.Depth = FrontDepth;
        }
    }

    /// <summary>
    /// Replaces the listener's click handler, so a button has one action even if it was bound
    /// before.
    /// </summary>
    private static void Click(GameObject? go, Action action)
    {
        if (go is not null)
        {
            UIEventListener.Get(go).OnClick = _ => action();
        }
    }

    public void SetTexture(Texture2D? texture)
    {
        if (m_textureRenderer is not null)
        {
            m_textureRenderer.Texture = texture;
        }
    }

    public void SetFrontRendererColor(Color color)
    {
        if (m_fontRenderer is not null)
        {
            m_fontRenderer.Color = color;
        }
    }

    public void SetFrontRendererActive(bool active)
    {
        if (m_fontRenderer is not null)
        {
            m_fontRenderer.GameObject.SetActive(active);
        }
    }

    /// <summary>Sets the flag text; the colour is not applied.</summary>
    public void setFlag(Color color, string text)
    {
        if (m_Label_flag is not null)
        {
            m_Label_flag.Text = text;
        }
    }

    public void SetLevelName(string text, int fontSize)
    {
        if (m_levelName is null)
        {
            return;
        }
        // Naming the card also shows the label, in case it was hidden.
        m_levelName.GameObject.SetActive(true);
        m_levelName.Text = text;
        m_levelName.FontSize = fontSize;
    }

    /// <summary>Name colour and effect; the recommendation labels follow unless a recommendation brought its own colour.</summary>
    public void SetLevelNameColor(Color color, Color effect)
    {
        if (m_levelName is null)
        {
            return;
        }
        m_levelName.Color = color;
        m_levelName.EffectColor = effect;
        // The labels take the name's colour but not its effect colour, and only while no
        // recommendation has set one.
        if (!m_YoutubeColorCloud)
        {
            SetColor(m_youTubeRecommendLabel, color);
            SetColor(m_youTubeNoMusicRecommendLabel, color);
        }
    }

    public void SetScore(int score)
    {
        if (m_score is not null)
        {
            // The number is written as given, with no limit to 0 to 100.
            m_score.Text = score.ToString(CultureInfo.InvariantCulture) + "%";
        }
    }

    public void SetColorScore(Color color) => SetColor(m_score, color);

    /// <summary>
    /// The count and the total read as one text, so they share a colour; the icon has its own
    /// setter.
    /// </summary>
    public void SetColorDiamond(Color color)
    {
        SetColor(m_diamond, color);
        SetColor(m_diamondMax, color);
    }

    public void SetColorDiamondSprite(Color color)
    {
        if (m_diamondSprite is not null)
        {
            m_diamondSprite.Color = color;
        }
    }

    private static void SetColor(UILabel? label, Color color)
    {
        if (label is not null)
        {
            label.Color = color;
        }
    }

    /// <summary>The gem row, centred as one line: icon, gems, then "/" and the total.</summary>
    public void SetDiamond(string gems, string total)
    {
        // The three places depend on each other's widths, so a row with a missing widget is left
        // untouched, texts included.
        if (m_diamond is null || m_diamondMax is null || m_diamondSprite is null)
        {
            return;
        }
        // The texts go in before the widths are read, so that the row is measured with its new
        // content.
        m_diamond.Text = gems;
        m_diamondMax.Text = "/" + total;
        float icon = m_diamondSprite.Width, gemsWidth = m_diamond.Width, totalWidth = m_diamondMax.Width, d = m_diamondDis;
        // With an icon of 40, gems of 30, a total of 50 and a gap of 10, the icon lands at -(130 /
        // 2) - 10 = -75, the gems at -75 + 40 + 10 = -25 and the total at -25 + 30 = 5. The total
        // follows without a gap, so "3" and "/10" read as "3/10".
        float iconX = -(icon + gemsWidth + totalWidth + d) / 2f - d;
        float gemsX = iconX + icon + d;
        SetX(m_diamondSprite.Transform, iconX);
        SetX(m_diamond.Transform, gemsX);
        SetX(m_diamondMax.Transform, gemsX + gemsWidth);
    }

    /// <summary>
    /// Changes X alone, so the height that UpdateUITransform gave the widget survives a new gem
    /// count.
    /// </summary>
    private static void SetX(Transform t, float x)
    {
        Vector3 p = t.LocalPosition;
        t.LocalPosition = new Vector3(x, p.Y, p.Z);
    }

    /// <summary>
    /// Switches only the lock's visibility; SetLockActive also moves the name and runs the pulse.
    /// </summary>
    public void setLockState(bool active)
    {
        if (m_lock is not null)
        {
            m_lock.GameObject.SetActive(active);
        }
    }

    /// <summary>
    /// Visibility only; SetCrownNum decides where the icon stands.
    /// </summary>
    public void setRewardLevel(bool active)
    {
        if (m_Reward_Icon is not null)
        {
            m_Reward_Icon.SetActive(active);
        }
    }

    public void SetLevelPageLabelActive(bool active)
    {
        if (m_levelPageLabel is not null)
        {
            m_levelPageLabel.GameObject.SetActive(active);
        }
    }

    public void SetLevelPageLabel(int key, int count)
    {
        if (m_levelPageLabel is not null)
        {
            // A key of 3 and a count of 10 give "3/10"; neither number is shifted or checked.
            m_levelPageLabel.Text = key.ToString(CultureInfo.InvariantCulture) + "/" + count.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Clears both recommendation labels when the text is empty; a text changes nothing.</summary>
    public void SetRecommendText(string? text)
    {
        // A real text arrives with its address and colour through SetRecommendInfo, so this method
        // only clears the labels and leaves the other two as they are.
        if (!string.IsNullOrEmpty(text))
        {
            return;
        }
        if (m_youTubeRecommendLabel is not null)
        {
            m_youTubeRecommendLabel.Text = string.Empty;
        }
        if (m_youTubeNoMusicRecommendLabel is not null)
        {
            m_youTubeNoMusicRecommendLabel.Text = string.Empty;
        }
    }

    public void SetRecommendInfo(YouTubeRecommendItem? item)
    {
        // No item changes nothing: the earlier text, address and colour stay.
        if (item is null)
        {
            return;
        }
        // Both labels get the text, so the right one is ready whichever banner UpdateUITransform
        // shows.
        if (m_youTubeRecommendLabel is not null)
        {
            m_youTubeRecommendLabel.Text = item.text;
        }
        if (m_youTubeNoMusicRecommendLabel is not null)
        {
            m_youTubeNoMusicRecommendLabel.Text = item.text;
        }
        urlRecommend = item.url;
        if (item.ifSetColor)
        {
            SetColor(m_youTubeRecommendLabel, item.fontColor);
            SetColor(m_youTubeNoMusicRecommendLabel, item.fontColor);
            // Set with the colour, so a later SetLevelNameColor does not paint over it.
            m_YoutubeColorCloud = true;
        }
    }

    /// <summary>Hides the front overlay and keeps the state.</summary>
    public void SetWindowActive(WindowState state)
    {
        // The overlay is hidden for either state; the state is only stored, not acted on here.
        SetFrontRendererActive(false);
        m_windowState = state;
    }

    /// <summary>The point at the top-right corner of a 1280-unit-high screen, plus the offsets.</summary>
    public static Vector3 GetTopRightPos(float x, float y, int screenWidth, int screenHeight) =>
        new(x + (int)(screenWidth * 1280f / screenHeight * 0.5f), y + 640f, 0f);
}
