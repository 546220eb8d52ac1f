/*
 * Fills and drives one row of the level list. Find binds the widgets to fields by child name,
 * called from Awake or by the pool right after it instantiates the row, and SetData then rewrites
 * the row from a world node and ends by choosing its picture. The caller sets m_index and
 * m_allCount before SetData, because the index label is composed from them there. Rows are reused
 * for other levels, so SetData has to switch things off as well as on. A tap reads the level from
 * the node kept in mData and raises the hub events that lead to that level's card.
 */
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Look;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.PlayerState;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>One row of the level list: picture, stars, name, gems, best progress and crowns; a tap moves the hub to the level's card.</summary>
public sealed class LevelListItem : Behaviour
{
    public static readonly Color AllGemsColor = new(58f / 255f, 62f / 255f, 124f / 255f, 1f);
    public static readonly Color FullProgressColor = new(127f / 255f, 65f / 255f, 215f / 255f, 1f);
    public static readonly Color PlainStatColor = new(1f, 1f, 1f, 160f / 255f);
    /// <summary>
    /// Compared directly with a node's level number, not with a zero-based index, so 11 here marks
    /// level 11.
    /// </summary>
    public static readonly int[] NewLevels = { 11, 12, 15, 16 };
    /// <summary>
    /// Both sit 15 units lower than the plain positions below, with the same x, so a reused row
    /// that changes between the two layouts shifts vertically.
    /// </summary>
    public static readonly Vector3 CrownProgressAt = new(197f, -89f, 0f), CrownGemAt = new(148f, -43f, 0f);
    public static readonly Vector3 ProgressAt = new(197f, -74f, 0f), GemAt = new(148f, -28f, 0f);

    public UITexture? mLevel_Icon;
    public UISprite? mNewLogo;
    public UISprite? mStart1, mStart2, mStart3, mStart4, mStart5, mStart6;
    public UISprite? mCrown1, mCrown2, mCrown3;
    public GameObject? mCrownGroup, mCrownGroupBg;
    public UILabel? mLevelName, mDiamond;
    public UISprite? mDiamondSprite;
    public UILabel? mProgress;
    public UISprite? mBg, mGuangQuan;
    public UILabel? m_indexLabel;
    public SelectView.WorldNode? mData;
    public UISprite? m_bgLight;
    /// <summary>
    /// The last picture decoded from a downloaded file, while m_defaultTexture holds the built-in
    /// or packaged one. The pool puts a blank texture here at creation and Decode replaces the
    /// reference.
    /// </summary>
    public Texture2D? m_texture;
    public Texture2D? m_defaultTexture;
    /// <summary>
    /// Zero-based place in the list; -1 marks a row that stands for no level, which Load refuses to
    /// work from.
    /// </summary>
    public int m_index = -1;
    public int m_allCount;

    /// <summary>Where a row reads the built-in pictures of a level; the hub's own until the world look answers the menu.</summary>
    public static Func<int, bool, Texture2D?> BuiltInPicture { get; set; } = (level, show) => show ? HubLook.Current.WorldShowTexture(level) : HubLook.Current.WorldThumbnailTexture(level);

    /// <summary>
    /// Awake and the pool both call Find, and this flag makes the second call return at once.
    /// </summary>
    private bool m_found;

    protected override void Awake() => Find();

    /// <summary>Looks up the row's widgets by name, once.</summary>
    public void Find()
    {
        if (m_found)
        {
            return;
        }
        m_found = true;
        // A name missing from the map leaves its field null, and the later methods skip null
        // widgets, so a template without one of these children still works.
        Dictionary<string, GameObject> map = ViewTools.CollectAllGameObjects(GameObject);
        T? Get<T>(string name) where T : Component => map.GetValueOrDefault(name)?.GetComponent<T>();
        mLevel_Icon = Get<UITexture>("Level_Icon");
        mNewLogo = Get<UISprite>("NewLogo");
        mStart1 = Get<UISprite>("Start1");
        mStart2 = Get<UISprite>("Start2");
        mStart3 = Get<UISprite>("Start3");
        mStart4 = Get<UISprite>("Start4");
        mStart5 = Get<UISprite>("Start5");
        mStart6 = Get<UISprite>("Start6");
        mCrown1 = Get<UISprite>("Crown1");
        mCrown2 = Get<UISprite>("Crown2");
        mCrown3 = Get<UISprite>("Crown3");
        mCrownGroup = map.GetValueOrDefault("CrownGroup");
        mCrownGroupBg = map.GetValueOrDefault("CrownGroupBg");
        mLevelName = Get<UILabel>("LevelName");
        mDiamond = Get<UILabel>("Diamond");
        mDiamondSprite = Get<UISprite>("DiamondSprite");
        mProgress = Get<UILabel>("Progress");
        mBg = Get<UISprite>("bg");
        // Bound to the child called "Halo", not to one with the field's name. Renaming a child in
        // the template means changing the string here too.
        mGuangQuan = Get<UISprite>("Halo");
        m_indexLabel = Get<UILabel>("IndexLabel");
        m_bgLight = Get<UISprite>("bgLight");
        UIEventListener.Get(GameObject).OnClick = _ => OnClick();
    }

    public void SetData(SelectView.WorldNode? node)
    {
        // Stored before the null check, so a null node also turns taps off. The texts, stars and
        // picture of the previous level stay as they were in that case.
        mData = node;
        if (node is null)
        {
            return;
        }
        int n = node.m_levelNumber;
        UISprite?[] stars = { mStart1, mStart2, mStart3, mStart4, mStart5, mStart6 };
        for (int i = 0; i < stars.Length; i++)
        {
            // A difficulty of 3 shows Start1 to Start3 and hides the other three; 0 hides all six.
            stars[i]?.GameObject.SetActive(node.m_LevelDifficulty > i);
        }
        if (mLevelName is not null)
        {
            mLevelName.Text = Singleton<LanguageManager>.GetSingleton().GetInfoByID(node.m_skinFonts.m_levelNameLanguageID);
        }
        mNewLogo?.GameObject.SetActive(Array.IndexOf(NewLevels, n) >= 0);

        // ProgressManager is indexed from zero while DiamondCrownUtil takes the level number
        // itself: level 12 reads its gems at 11 and its total at 12.
        int gems = ProgressManager.GetGems(n - 1);
        int total = Singleton<DiamondCrownUtil>.GetSingleton().GetDiamondsByWorld(n);
        if (mDiamond is not null)
        {
            mDiamond.Text = gems.ToString(CultureInfo.InvariantCulture) + "/" + total.ToString(CultureInfo.InvariantCulture);
            // Tested for equality, so 20/20 gets the highlight, and so does 0/0 for a level
            // without gems.
            mDiamond.Color = gems == total ? AllGemsColor : PlainStatColor;
        }
        int progress = ProgressManager.GetProgress(n - 1);
        if (mProgress is not null)
        {
            mProgress.Text = progress.ToString(CultureInfo.InvariantCulture) + "%";
            mProgress.Color = progress >= 100 ? FullProgressColor : PlainStatColor;
        }

        bool crowns = Singleton<DiamondCrownUtil>.GetSingleton().ifUseCrownInWorld(n);
        mCrownGroup?.SetActive(crowns);
        mCrownGroupBg?.SetActive(crowns);
        // Without crowns the single sprites keep their old state, which doesn't show because their
        // parent group was just hidden.
        if (crowns)
        {
            int c = ProgressManager.GetCrowns(n - 1);
            UISprite?[] crownSprites = { mCrown1, mCrown2, mCrown3 };
            for (int i = 0; i < crownSprites.Length; i++)
            {
                // Two crowns show Crown1 and Crown2 and hide Crown3.
                crownSprites[i]?.GameObject.SetActive(i < c);
            }
        }
        // Placed on each fill, in both cases, because the reused row may last have shown a level
        // of the other kind. The gem count is a child of the gem sprite and moves with it.
        Place(mProgress, crowns ? CrownProgressAt : ProgressAt);
        Place(mDiamondSprite, crowns ? CrownGemAt : GemAt);

        SetPicture(n);
        if (m_indexLabel is not null)
        {
            // Index 0 of 16 levels reads "1/16".
            m_indexLabel.Text = (m_index + 1).ToString(CultureInfo.InvariantCulture) + "/" + m_allCount.ToString(CultureInfo.InvariantCulture);
        }
    }

    private static void Place(UIWidget? widget, Vector3 at)
    {
        if (widget is not null)
        {
            widget.Transform.LocalPosition = at;
        }
    }

    /// <summary>
    /// The row's picture: the full artwork of a level complete on the device, else its small picture;
    /// built in, else decoded from the downloaded pictures into the row's own texture, else the packaged default.
    /// </summary>
    private void SetPicture(int n)
    {
        // The downloaded path lists are zero-based, so level 1 is entry 0.
        int i = n - 1;
        // When the login data module is missing, the level counts as complete and the full artwork
        // is tried first.
        bool complete = Singleton<DataModuleManager>.GetSingleton().GetDataModule<IPerfectLevelTest>(DataNames.LoginDataModule)?.GetIsPerfectForLevelNumber(n) ?? true;
        bool builtIn = !MaterialManager.Instance.IsReadZelr;
        // A null answer doesn't end the search: control falls through to the downloaded files and
        // then to the default.
        if (builtIn && BuiltInPicture(n, complete) is { } picture)
        {
            m_defaultTexture = picture;
            SetLevelTexture(picture);
            return;
        }
        // If the full artwork is missing or can't be decoded, the small picture is tried next,
        // even for a complete level.
        if (complete && Decode(At(MaterialManager.m_worldShowZelrPaths, i)))
        {
            return;
        }
        if (Decode(At(MaterialManager.m_worldThumbnailZelrPaths, i)))
        {
            return;
        }
        m_defaultTexture = ResourcesManager.Load<Texture2D>(HubLook.DefaultWorldPath) ?? HubLook.Current.DefaultWorldTexture();
        SetLevelTexture(m_defaultTexture);
    }

    /// <summary>
    /// Reports false when the file is missing or its bytes don't decode, leaving the shown texture
    /// untouched so that the caller can try the next source. The file is read and decoded
    /// synchronously, within the call to SetData.
    /// </summary>
    private bool Decode(ZelrPathData? picture)
    {
        // At hands over null for an entry that isn't there, so this check must answer false for
        // null; the path is read from the picture straight after it.
        if (!ZelrManager.Exists(picture))
        {
            return false;
        }
        string file = PathManager.m_localBasePath + picture!.SavePath;
        Texture2D? decoded = Texture2D.Decode(File.ReadAllBytes(file), Path.GetFileName(file));
        if (decoded is null)
        {
            return false;
        }
        m_texture = decoded;
        SetLevelTexture(decoded);
        return true;
    }

    /// <summary>
    /// The unsigned cast checks both bounds at once: -1 becomes 4294967295, which is beyond any
    /// length, and gives null.
    /// </summary>
    private static ZelrPathData? At(ZelrPathData?[]? list, int i) => list is not null && (uint)i < (uint)list.Length ? list[i] : null;

    public void SetLevelTexture(Texture2D? texture)
    {
        if (mLevel_Icon is not null)
        {
            mLevel_Icon.Texture = texture;
        }
    }

    /// <summary>Clears the picture and both textures (the row is about to go).</summary>
    public void ClearTextures()
    {
        // Only references are dropped here; unloading a downloaded picture is left to the list,
        // which does it through ZelrManager.
        SetLevelTexture(null);
        m_texture = null;
        m_defaultTexture = null;
    }

    public void SetbgLightActive(bool active) => m_bgLight?.GameObject.SetActive(active);

    public void SetGuangQuanShow(bool show) => mGuangQuan?.GameObject.SetActive(show);

    /// <summary>The light's alpha (0 away from the centre, 1 on it).</summary>
    public void SetLightAlpha(float alpha)
    {
        if (m_bgLight is not null)
        {
            m_bgLight.Alpha = alpha;
        }
    }

    /// <summary>
    /// Switches the hub to its list-in selection, then asks for a move to the level's key, then
    /// announces the level number. The level list keeps that last number and returns to this row at
    /// its next opening.
    /// </summary>
    public void OnClick()
    {
        if (mData is null)
        {
            return;
        }
        int level = mData.m_levelNumber;
        EventSystem.Raise(LocalMessageType.CC_LOGINVIEW_REFRESH_SELECTTYPE, LoginViewModule.SelectType.ListIn);
        // Key 0 is used when the hub's view module doesn't exist.
        int key = LoginViewModule.Instance?.getIndexByLevelNumber(level) ?? 0;
        EventSystem.Raise(LocalMessageType.CC_REFRESH_LOGINKEY, new MoveInfo(key, false, LoginViewModule.MoveDuration, false));
        EventSystem.Raise(LocalMessageType.CC_REFRESH_LEVELLISTVIEWNUMBER, level);
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_LEVELLIST, "action=1&level=" + level.ToString(CultureInfo.InvariantCulture), true);
    }
}
