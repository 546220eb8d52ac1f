/*
 * Registers the template of the level card and fills in the references that the card component on
 * it works with. Define hands Build to the template registry; Build adds WorldNodeScript to the
 * root, lays out the named children through small helpers, and calls Wire once the tree is
 * complete. Wire finds the children again by name, so a name in Build and its string in Wire must
 * change together. It ends by hiding the parts that start out of sight. The tweens are created
 * disabled and nothing here starts them.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// The level card template "Prefab/UI/worldNode2": the artwork quad with its back, the front
/// overlay, the name above, the crowns over the artwork's top edge, the percent and gem row
/// below it, the page label at the top, the badges, the clock and the three banners, with the
/// card component's references set.
/// </summary>
public static class WorldNodeTemplate
{
    public const string Path = "Prefab/UI/worldNode2";
    /// <summary>
    /// Heights relative to the card's root. The Music pair sits higher to leave room for a banner:
    /// measured from centres, a 60 high banner at -492 reaches up to -462. A 34 high gem at -456
    /// spans -473 to -439 and would overlap it, while at -428 its lower edge is -445, which leaves
    /// 17 units free.
    /// </summary>
    public const float ScoreY = -392f, GemsY = -456f, MusicScoreY = -372f, MusicGemsY = -428f, PageY = 530f, BannerY = -492f;

    public static readonly Color ArtworkBack = new(0.02f, 0.03f, 0.08f, 0.85f);

    /// <summary>
    /// Passes Build as a delegate, so the tree comes into being when the registry runs it.
    /// </summary>
    public static void Define() => TemplateRegistry.Define(Path, Build);

    private static void Build(TemplateBuilder t)
    {
        // Wire fetches this component from the root and uses it without a null check, so it has to
        // be added before Wire runs.
        t.Add<WorldNodeScript>();
        // The quad is 1 by 1, so its displayed size comes from the scale. ArtworkBack is a child
        // and takes on that scale too; its own 1.035 makes it 3.5 % larger, which leaves a rim of
        // 1.75 % of the artwork's size on each side.
        t.Child("Artwork", a => a.At(0f, 10f, 100f).Scaled(WorldNodeScript.CrownlessArtworkScale)
            .Add<UITexture>(x => x.SetDimensions(1, 1))
            .Child("ArtworkBack", b => b.Scaled(new Vector3(1.035f, 1.035f, 1f)).Add<UITexture>(x =>
            {
                x.SetDimensions(1, 1);
                x.Color = ArtworkBack;
            })));
        // Has the same x, y and scale as Artwork so that the half-transparent black covers it
        // exactly; move or resize both together.
        t.Child("Front", f => f.At(0f, 10f, 0f).Scaled(WorldNodeScript.CrownlessArtworkScale).Add<UITexture>(x =>
        {
            x.SetDimensions(1, 1);
            x.Color = new Color(0f, 0f, 0f, 0.5f);
        }));
        t.Child("LevelName", n => n.At(-20f, 430f, 0f).Add<UILabel>(l =>
        {
            CommonLook.SetupText(l, string.Empty, 620, 76, 44);
            l.Effect = UITextEffect.Shadow;
            l.Depth = 6;
        }));
        t.Child("Flag", n => n.At(0f, -268f, 0f).Add<UILabel>(l =>
        {
            CommonLook.SetupText(l, string.Empty, 560, 44, 30);
            l.Effect = UITextEffect.Shadow;
            l.EffectColor = new Color(0f, 0f, 0f, 0.7f);
            l.Depth = 6;
        }));
        // LockPulse is a larger copy of the lock, 150 against 130, at depth 6 so that it lies
        // behind the lock at 7. As a child of Lock it is hidden along with it.
        t.Child("Lock", n => n.At(0f, 10f, 0f).Add<UISprite>(s => Sprite(s, "lock", 130, 130, 7, new Color(0.95f, 0.95f, 1f, 0.95f)))
            .Child("LockPulse", p => p.Add<UISprite>(s => Sprite(s, "lock", 150, 150, 6, new Color(1f, 1f, 1f, 0.35f)))
                .Add<TweenScale>(x => x.Enabled = false)
                .Add<TweenAlpha>(x =>
                {
                    // Equals the alpha already in the sprite's colour, so enabling the tween
                    // causes no jump in opacity.
                    x.From = 0.35f;
                    x.To = 0f;
                    x.Duration = 0.5f;
                    x.Enabled = false;
                })));
        // The score, the gem row and the page label are placed at the norm heights, so a new card
        // already matches the norm_ anchors below.
        t.Child("Score", n => n.At(0f, ScoreY, 0f).Add<UILabel>(l =>
        {
            CommonLook.SetupText(l, string.Empty, 320, 84, 68);
            l.Depth = 6;
        }));
        t.Child("DiamondSprite", n => n.At(-60f, GemsY, 0f).Add<UISprite>(s => Sprite(s, "gem", 34, 34, 6, Color.White)));
        // The width of 56 is the distance from this label's x of -20 to DiamondMax at 36.
        t.Child("Diamond", n => n.At(-20f, GemsY, 0f).Add<UILabel>(l => GemLabel(l, 56)));
        t.Child("DiamondMax", n => n.At(36f, GemsY, 0f).Add<UILabel>(l => GemLabel(l, 72)));
        t.Child("LevelPageLabel", n => n.At(0f, PageY, 0f).Add<UILabel>(l =>
        {
            CommonLook.SetupText(l, string.Empty, 200, 40, 28);
            l.Color = HubRoots.Muted;
            l.Depth = 6;
        }));
        // Shares the upper left corner with NewIcon: at x -187 and -170 and the same y the two
        // overlap, so they suit being shown one at a time.
        t.Child("RewardIcon", n => n.At(-187f, 440f, 0f).Add<UISprite>(s => Sprite(s, "reward_icon", 64, 64, 7, new Color(1f, 0.78f, 0.2f, 1f))));
        t.Child("NewIcon", n => n.At(-170f, 440f, 0f).Add<UISprite>(s => Sprite(s, "new_badge", 96, 44, 7, Color.White))
            .Child("NewIconLabel", l => l.Add<UILabel>(x =>
            {
                CommonLook.SetupText(x, "NEW", 90, 38, 26);
                x.Color = CommonLook.OnYellowColor;
                x.Depth = 8;
            })));
        t.Child("TimeShow", n => n.At(0f, -200f, 0f).Add<UISprite>(s => Sprite(s, "clock", 230, 58, 8, Color.White))
            .Add<TweenPosition>(p =>
            {
                // The start must stay equal to the position given to TimeShow above, or the clock
                // jumps when the tween is enabled. The move is 10 units upwards.
                p.From = new Vector3(0f, -200f, 0f);
                p.To = new Vector3(0f, -190f, 0f);
                p.Duration = 0.3f;
                p.Enabled = false;
            })
            .Child("CountDownTime", l => l.Add<UILabel>(x =>
            {
                CommonLook.SetupText(x, string.Empty, 210, 48, 32);
                x.Depth = 9;
            })));
        // The three backs stand at x -72, 0 and 72. At 58 wide they leave gaps of 14 and reach
        // from -101 to 101, inside the 240 wide container. Wire reads them by child index, so the
        // backs must stay the container's first children and Clown the first child of its back.
        t.Child("ClownContainer", c => c.At(0f, 300f, 0f).Add<UISprite>(s => Sprite(s, "btn_white", 240, 70, 5, new Color(0.06f, 0.07f, 0.14f, 1f)))
            .Children("ClownBack", 3, (b, i) => b.At(-72f + 72f * i, 0f, 0f)
                .Add<UISprite>(s => Sprite(s, "crown_back", 58, 58, 6, Color.White))
                .Child("Clown", f => f.Add<UISprite>(s => Sprite(s, "crown_front", 40, 40, 7, Color.White)))));
        // Two sets of five empty objects mark where the score, gem and page widgets go in the norm
        // and the music layout. Their x is 0, while the gem widgets stand at -60, -20 and 36, so
        // the height is the part that carries the layout.
        Anchor(t, "norm_currentscoreTrans", ScoreY);
        Anchor(t, "norm_diamondSpriteTrans", GemsY);
        Anchor(t, "norm_currentdiamondTrans", GemsY);
        Anchor(t, "norm_currentdiamondmaxTrans", GemsY);
        Anchor(t, "norm_levelPageLabelTrans", PageY);
        Anchor(t, "music_currentscoreTrans", MusicScoreY);
        Anchor(t, "music_diamondSpriteTrans", MusicGemsY);
        Anchor(t, "music_currentdiamondTrans", MusicGemsY);
        Anchor(t, "music_currentdiamondmaxTrans", MusicGemsY);
        Anchor(t, "music_levelPageLabelTrans", PageY);
        // The disk's 90 wide collider at -250 covers -295 to -205 and the link's 460 wide one at
        // 40 covers -190 to 270, so the two touch areas stay apart and within the 600 wide banner.
        t.Child("MusicRecommendBanner", b => Banner(b)
            .Child("MusicRecommendBtn", m => Disk(m, -250f, "MusicDisk", "MusicalNote"))
            .Child("YouTubeRecommendBtn", y => Link(y, 40f, 460, "YouTubeRecommendLabel")));
        // The disk and note get names of their own because Wire looks objects up by name across
        // the whole card.
        t.Child("MusicNotRecommendBanner", b => Banner(b)
            .Child("MusicNotRecommendBtn", m => Disk(m, 0f, "MusicDiskNotRecommend", "MusicalNoteNotRecommend")));
        t.Child("NoMusicRecommendBanner", b => Banner(b)
            .Child("YouTubeNoMusicRecommendBtn", y => Link(y, 0f, 560, "YouTubeNoMusicRecommendLabel")));
        Wire(t.Object);
    }

    /// <summary>
    /// The colour is assigned after Setup so that the one passed in is what the sprite ends up
    /// with.
    /// </summary>
    private static void Sprite(UISprite s, string name, int w, int h, int depth, Color color)
    {
        CommonLook.Setup(s, name, w, h, depth, UISpriteType.Sliced);
        s.Color = color;
    }

    /// <summary>
    /// The label resizes with its text, so the width is a starting value. The left pivot keeps the
    /// left edge in place, and longer numbers grow to the right, away from the gem picture.
    /// </summary>
    private static void GemLabel(UILabel l, int width)
    {
        CommonLook.SetupText(l, string.Empty, width, 44, 34);
        l.Overflow = UILabelOverflow.ResizeFreely;
        l.Pivot = UIWidgetPivot.Left;
        l.Depth = 6;
    }

    /// <summary>
    /// Creates an object with a position and no widget.
    /// </summary>
    private static void Anchor(TemplateBuilder t, string name, float y) => t.Child(name, a => a.At(0f, y, 0f));

    /// <summary>
    /// Returns the builder so that the caller can chain the banner's buttons onto it.
    /// </summary>
    private static TemplateBuilder Banner(TemplateBuilder b) => b.At(0f, BannerY, 0f)
        .Add<UISprite>(s => Sprite(s, "banner", 600, 60, 6, new Color(0.75f, 0.82f, 1f, 0.9f)));

    private static void Disk(TemplateBuilder m, float x, string disk, string note) => m.At(x, 0f, 0f)
        .Add<UIBoxCollider>(c =>
        {
            // This object has no widget of its own, the pictures being children, so the touch area
            // is given by hand.
            c.FitWidget = false;
            c.Size = new Vector3(90f, 60f, 0f);
        })
        .Child(disk, d => d.Add<UISprite>(s => Sprite(s, "music_disk", 46, 46, 7, new Color(1f, 0.85f, 0.4f, 1f)))
            .Add<TweenRotation>(r =>
            {
                // A full turn ends at the angle it began with, so the loop shows no seam.
                r.To = new Vector3(0f, 0f, -360f);
                r.Duration = 2f;
                r.Style = UITweenStyle.Loop;
                r.Enabled = false;
            }))
        .Child(note, n => n.At(24f, 24f, 0f).Add<UISprite>(s => Sprite(s, "music_note", 22, 22, 8, Color.White))
            .Add<TweenAlpha>(a =>
            {
                // Fade and rise share one duration and both loop, so the note is fully transparent
                // at the moment it jumps back to its start.
                a.From = 1f;
                a.To = 0f;
                a.Duration = 1f;
                a.Style = UITweenStyle.Loop;
                a.Enabled = false;
            })
            .Add<TweenPosition>(p =>
            {
                p.From = new Vector3(24f, 24f, 0f);
                p.To = new Vector3(30f, 56f, 0f);
                p.Duration = 1f;
                p.Style = UITweenStyle.Loop;
                p.Enabled = false;
            }));

    /// <summary>
    /// A touch area with a text 20 units narrower, such as 440 for a width of 460, which leaves 10
    /// on each side.
    /// </summary>
    private static void Link(TemplateBuilder y, float x, int width, string label) => y.At(x, 0f, 0f)
        .Add<UIBoxCollider>(c =>
        {
            c.FitWidget = false;
            c.Size = new Vector3(width, 60f, 0f);
        })
        .Child(label, l => l.Add<UILabel>(x2 =>
        {
            CommonLook.SetupText(x2, string.Empty, width - 20, 48, 28);
            x2.Depth = 8;
        }));

    /// <summary>Sets the card component's references to the template's widgets.</summary>
    private static void Wire(GameObject root)
    {
        WorldNodeScript card = root.GetComponent<WorldNodeScript>()!;
        Dictionary<string, GameObject> map = Vantorelle.Game.Core.Views.ViewTools.CollectAllGameObjects(root);
        // Gives null both when the name is missing and when the object lacks the component, so a
        // renamed child leaves its reference empty without an error. The direct map lookups below
        // throw KeyNotFoundException instead.
        T? C<T>(string name) where T : Component => map.TryGetValue(name, out GameObject? go) ? go.GetComponent<T>() : null;
        Transform? A(string name) => map.TryGetValue(name, out GameObject? go) ? go.Transform : null;
        card.m_levelName = C<UILabel>("LevelName");
        card.m_score = C<UILabel>("Score");
        card.m_diamond = C<UILabel>("Diamond");
        card.m_diamondMax = C<UILabel>("DiamondMax");
        card.m_diamondSprite = C<UISprite>("DiamondSprite");
        card.m_lock = C<UISprite>("Lock");
        card.m_textureRenderer = C<UITexture>("Artwork");
        // Despite its name, this field receives the dark overlay's texture, not anything to do
        // with text.
        card.m_fontRenderer = C<UITexture>("Front");
        card.m_Label_flag = C<UILabel>("Flag");
        card.m_Reward_Icon = map["RewardIcon"];
        card.m_New_Icon = C<UISprite>("NewIcon");
        card.m_musicRecommendBanner = map["MusicRecommendBanner"];
        card.m_musicNotRecommendBanner = map["MusicNotRecommendBanner"];
        card.m_noMusicRecommendBanner = map["NoMusicRecommendBanner"];
        card.m_musicRecommendBtn = map["MusicRecommendBtn"];
        card.m_musicNotRecommendBtn = map["MusicNotRecommendBtn"];
        card.m_youTubeRecommendBtn = map["YouTubeRecommendBtn"];
        card.m_youTubeNoMusicRecommendBtn = map["YouTubeNoMusicRecommendBtn"];
        card.m_levelPageLabel = C<UILabel>("LevelPageLabel");
        card.m_youTubeRecommendLabel = C<UILabel>("YouTubeRecommendLabel");
        card.m_youTubeNoMusicRecommendLabel = C<UILabel>("YouTubeNoMusicRecommendLabel");
        card.mCount_Down = C<UISprite>("TimeShow");
        card.mCount_Down_Time = C<UILabel>("CountDownTime");
        card.TimeShowObj = map["TimeShow"];
        card.TimeShowPos = C<TweenPosition>("TimeShow");
        card.norm_currentscoreTrans = A("norm_currentscoreTrans");
        card.norm_diamondSpriteTrans = A("norm_diamondSpriteTrans");
        card.norm_currentdiamondTrans = A("norm_currentdiamondTrans");
        card.norm_currentdiamondmaxTrans = A("norm_currentdiamondmaxTrans");
        card.norm_levelPageLabelTrans = A("norm_levelPageLabelTrans");
        card.music_currentscoreTrans = A("music_currentscoreTrans");
        card.music_diamondSpriteTrans = A("music_diamondSpriteTrans");
        card.music_currentdiamondTrans = A("music_currentdiamondTrans");
        card.music_currentdiamondmaxTrans = A("music_currentdiamondmaxTrans");
        card.music_levelPageLabelTrans = A("music_levelPageLabelTrans");
        card.m_musicDiskRotation = C<TweenRotation>("MusicDisk");
        card.m_musicalNoteAlpha = C<TweenAlpha>("MusicalNote");
        card.m_musicalNotePosition = C<TweenPosition>("MusicalNote");
        card.m_musicDiskNotRecommendRotation = C<TweenRotation>("MusicDiskNotRecommend");
        card.m_musicalNoteNotRecommendAlpha = C<TweenAlpha>("MusicalNoteNotRecommend");
        card.m_musicalNoteNotRecommendPosition = C<TweenPosition>("MusicalNoteNotRecommend");
        card.ClownContainer = C<UISprite>("ClownContainer");
        var backs = new UISprite[3];
        var fronts = new UISprite[3];
        Transform row = map["ClownContainer"].Transform;
        // Goes by position instead of by name, since the three crowns repeat the same names. Index
        // 0 is the leftmost, at x -72.
        for (int i = 0; i < 3; i++)
        {
            backs[i] = row.GetChild(i).GameObject.GetComponent<UISprite>()!;
            fronts[i] = row.GetChild(i).GetChild(0).GameObject.GetComponent<UISprite>()!;
        }
        card.ClownBacks = backs;
        card.Clowns = fronts;
        // Runs after the references are taken. The two notes are switched off in their own right,
        // so showing a banner does not show its note; that has to be activated separately.
        foreach (string hidden in new[] { "Front", "Lock", "RewardIcon", "NewIcon", "TimeShow", "MusicRecommendBanner", "MusicNotRecommendBanner", "NoMusicRecommendBanner", "MusicalNote", "MusicalNoteNotRecommend" })
        {
            map[hidden].SetActive(false);
        }
    }
}
