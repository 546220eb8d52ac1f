/*
 * Fills a card with the last run's results, photographs the screen, passes the picture to the
 * native share and closes the card again. OnCreate copies the template and binds its widgets by
 * name; OnOpen runs Share, which fills them and starts Capture, then starts a delayed Close as a
 * fallback. When Capture is done with the card's own picture it starts a quick Close in the same
 * coroutine slot as the delayed one. OnClose stops both slots before the widgets are forgotten.
 * ShareScreenCapture runs the same Capture for other screens under another file name, which skips
 * the sharing and closing.
 */
using System.Collections;
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Look;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The share card of the last run (title, world picture and landscape, percentage, diamonds and
/// crowns), captured at the end of its first frame, handed to the native share and closed; and the
/// screen capture other screens use (<see cref="ShareScreenCapture"/>), which saves a PNG under
/// "/Share/" of the player's data folder and calls back without opening the card.
/// </summary>
public sealed class ShareViewModule : LanguageViewModule
{
    /// <summary>
    /// Also a switch: Capture compares the file name with this one to decide whether to call the
    /// native share and close the card.
    /// </summary>
    public const string ResultSharePicName = "Screenshot.png";
    public const string LeaderboardSharePicName = "Leaderboard_Screenshot.png";
    public const string RESULT_FAIL = "0", RESULT_SUCCESS = "1", RESULT_CANCEL = "2";
    /// <summary>
    /// Needs both slashes, as it is joined directly between the data path and the file name.
    /// </summary>
    public const string ShareFolder = "/Share/";
    public const float CloseWaitSeconds = 5f;
    /// <summary>
    /// Makes room for the crowns. The 470-high picture is centred at y 130, so at full size its top
    /// is at 365, above the crowns' lower edge at 345 (375 - 30). Scaled by 0.85 it is 399.5 high
    /// and ends at about 330.
    /// </summary>
    public const float CrownedPictureScale = 0.85f;

    /// <summary>
    /// Carries no result: it is called after a logged save failure as well as after a success.
    /// </summary>
    public delegate void OnFinish();

    /// <summary>
    /// The widget fields are null before OnCreate and after clear, so code that uses them has to
    /// allow for null.
    /// </summary>
    public UITexture? mXuanGuanUITexture;
    public UITexture? mYuanJingUITexture;
    public UISprite? mLevelNamePicture;
    public UISprite? mDiamondSprite;
    public UILabel? mLevelName;
    public UILabel? mCurrentScore;
    public UILabel? mCurrentDiamondLabel;
    public UILabel? mMaxDiamondLabel;
    public GameObject? m_gameobject;
    public GameObject? mCrownGroup;
    public UISprite? mCrownFont1, mCrownFont2, mCrownFont3;
    private Dictionary<string, GameObject> m_gameobjectDic = new();

    public override string GetName() => ViewsName.ShareViewModule;

    public override void SubscribeEvents(EventSystem eventSystem)
    {
    }

    public override void HandleEvent(EventObject eventObject)
    {
    }

    /// <summary>
    /// Nothing to refresh: Share looks the title up anew each time the card opens.
    /// </summary>
    public override void OnLanguageChange()
    {
    }

    /// <summary>Where a picture of the given name is saved.</summary>
    public static string PicturePath(string name) => Application.PersistentDataPath + ShareFolder + name;

    public override GameObject OnCreate()
    {
        m_gameobject = CopyTemplate(ShareTemplates.CardPath);
        // The names looked up below must match those in ShareTemplates; a missing one leaves its
        // field null and that part of the card is skipped.
        m_gameobjectDic = ViewTools.CollectAllGameObjects(m_gameobject);
        mCrownGroup = m_gameobjectDic.GetValueOrDefault("CrownContainer");
        mCrownFont1 = Find<UISprite>("CrownFront1");
        mCrownFont2 = Find<UISprite>("CrownFront2");
        mCrownFont3 = Find<UISprite>("CrownFront3");
        mDiamondSprite = Find<UISprite>("diamondSprite");
        mXuanGuanUITexture = Find<UITexture>("xuanguan");
        mYuanJingUITexture = Find<UITexture>("yuanjing");
        mLevelName = Find<UILabel>("name");
        mLevelNamePicture = Find<UISprite>("levelname");
        mCurrentDiamondLabel = Find<UILabel>("currentdiamond");
        mMaxDiamondLabel = Find<UILabel>("currentdiamondmax");
        mCurrentScore = Find<UILabel>("currentscore");
        return m_gameobject;
    }

    public override void OnOpen()
    {
        Share();
        // The fallback: should the capture never finish, the card still closes after
        // CloseWaitSeconds.
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_PROCESS_LOADING, Close(true));
    }

    /// <summary>Stops the capture and closing slots (the spinner's own closing too), then forgets the card.</summary>
    public override void OnClose()
    {
        // Other screens' captures use this slot too, so closing the card also ends one of theirs
        // that is still running, before its callback.
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_SCREEN_CAPTURE);
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_PROCESS_LOADING);
        clear();
    }

    /// <summary>Saves the screen at the end of this frame as <paramref name="name"/>, then calls back; the card need not be open.</summary>
    public void ShareScreenCapture(string name, OnFinish? finish) =>
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_SCREEN_CAPTURE, Capture(name, finish));

    /// <summary>Composes the card for the current world and starts its capture.</summary>
    public void Share()
    {
        int w = GameManager.WorldNum;
        // World numbers start at 1, the progress records at 0: world 11 reads record 10.
        int index = w - 1;
        SelectView.WorldNode? node = ExtendedView.GetWorldNodeByLevelNumber(Pool?.m_worlds, w);
        DiamondCrownUtil crowns = Singleton<DiamondCrownUtil>.GetSingleton();
        // Worlds up to 10 have their title as a sprite, numbered by world, and show no crowns;
        // later ones write it as text in the world's own font size and colours.
        if (w <= 10)
        {
            LeaderboardItem.Show(mLevelName, false);
            LeaderboardItem.Show(mLevelNamePicture, true);
            if (mLevelNamePicture is not null)
            {
                mLevelNamePicture.SpriteName = LeaderboardSprites.TitlePrefix + w.ToString(CultureInfo.InvariantCulture);
                mLevelNamePicture.MakePixelPerfect();
            }
            ViewTools.SetActive(mCrownGroup, false);
            Scale(1f);
        }
        else
        {
            bool crowned = crowns.ifUseCrownInWorld(w);
            LeaderboardItem.Show(mLevelName, true);
            LeaderboardItem.Show(mLevelNamePicture, false);
            ViewTools.SetActive(mCrownGroup, crowned);
            // Without a node the title keeps the text and look the template gave it.
            if (mLevelName is not null && node is not null)
            {
                mLevelName.Text = LeaderboardViewModule.Text(node.m_skinFonts.m_levelNameLanguageID);
                mLevelName.FontSize = node.m_skinFonts.m_levelNameFontSize;
                mLevelName.Color = node.m_skinColors.m_levelName;
                mLevelName.EffectColor = node.m_skinColors.m_levelNameEffect;
            }
            Scale(crowned ? CrownedPictureScale : 1f);
            if (crowned)
            {
                int last = ProgressManager.GetLastCrowns(index);
                // Lights the crowns from the left: a last run with 2 shows the first and second
                // and hides the third.
                LeaderboardItem.Show(mCrownFont1, last > 0);
                LeaderboardItem.Show(mCrownFont2, last > 1);
                LeaderboardItem.Show(mCrownFont3, last > 2);
            }
        }
        LeaderboardItem.SetText(mCurrentScore, ProgressManager.GetLastProgress(index).ToString(CultureInfo.InvariantCulture) + "%");
        int gems = ProgressManager.GetLastGems(index);
        LeaderboardItem.SetText(mCurrentDiamondLabel, DiamondText(gems));
        LeaderboardItem.SetText(mMaxDiamondLabel, "/" + crowns.GetDiamondsByWorld(w).ToString(CultureInfo.InvariantCulture));
        Engine.Color mid = MaterialManager.GetStartingGuiMidAltColor(w);
        LeaderboardItem.Tint(mCurrentDiamondLabel, mid);
        LeaderboardItem.Tint(mMaxDiamondLabel, mid);
        LeaderboardItem.Tint(mDiamondSprite, mid);
        LeaderboardItem.Tint(mCurrentScore, MaterialManager.GetStartingGuiLightAltColor(w));
        if (mXuanGuanUITexture is not null)
        {
            mXuanGuanUITexture.Texture = WorldPicture(w);
        }
        // The landscape is replaced only when the world has one, whereas the picture above is
        // always assigned.
        if (mYuanJingUITexture is not null && MaterialManager.GetTextureByLevelNumber(w, MaterialName.Background) is { } landscape)
        {
            mYuanJingUITexture.Texture = landscape;
        }
        // Comes last so that the captured frame has everything set above.
        ShareScreenCapture(ResultSharePicName, null);
    }

    /// <summary>The last run's gems: below 10 after one space, so the count lines up with two-digit ones.</summary>
    public static string DiamondText(int gems) => (gems < 10 ? " " : string.Empty) + gems.ToString(CultureInfo.InvariantCulture);

    /// <summary>The world's show picture, else its downloaded show picture, else its downloaded thumbnail, else the packaged default.</summary>
    public static Texture2D? WorldPicture(int w)
    {
        // World 0 or less gives a negative index, which fails both range checks below and ends at
        // the packaged default.
        int i = w - 1;
        MaterialManager? manager = MaterialManager.m_materialManager;
        if (manager is not null && i >= 0 && i < manager.WorldShowTextures.Count && manager.WorldShowTextures[i] is Texture2D shown)
        {
            return shown;
        }
        // Show pictures are tried before thumbnails. The first path that exists decides: its load
        // result is returned as it is, with no further fallback.
        foreach (ZelrPathData?[]? paths in new[] { MaterialManager.m_worldShowZelrPaths, MaterialManager.m_worldThumbnailZelrPaths })
        {
            if (paths is not null && i >= 0 && i < paths.Length && paths[i] is { } path && ZelrManager.Exists(path))
            {
                return ZelrManager.Load(path);
            }
        }
        return ResourcesManager.Load<Texture2D>(ImageTools.DefaultWorldPath);
    }

    private IEnumerator Capture(string name, OnFinish? finish)
    {
        // Waits until the frame is drawn, so that the widgets just filled are in the picture.
        yield return WaitForEndOfFrame.Instance;
        string path = PicturePath(name);
        ScreenCapture capture = Screen.Capture();
        // The waiting stays outside the try block, because C# allows no yield return in a try that
        // has a catch.
        while (!capture.IsDone)
        {
            yield return null;
        }
        try
        {
            FileManager.CreateDirectory(Application.PersistentDataPath + ShareFolder);
            // The old file goes first, so if reading or encoding the new picture then fails, no
            // earlier run's picture is left under this name.
            if (File.Exists(path))
            {
                FileManager.DeleteFile(path);
            }
            // Thrown to reach the catch below, so an unreadable frame is logged like a failed
            // write.
            Texture2D picture = capture.Texture ?? throw new InvalidOperationException("the drawn frame could not be read");
            picture.Apply();
            FileManager.WriteAllBytes(path, picture.EncodeToPNG());
        }
        catch (Exception e) when (e is FileOperationException or IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException)
        {
            // Only logged: the steps after it still run, so the card closes and the caller gets
            // its callback.
            Log.Error("ScreenCaptrueError:" + e.Message);
        }
        if (name == ResultSharePicName)
        {
            NativeUtils.Instance.Call("SharePicture", GameHud.worldJustCompleted ? "2" : "1", path);
            CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_PROCESS_LOADING, Close(false));
        }
        finish?.Invoke();
    }

    private static IEnumerator Close(bool isWait5s)
    {
        if (isWait5s)
        {
            yield return new WaitForSeconds(CloseWaitSeconds);
        }
        else
        {
            // Lets the current frame finish before the card goes.
            yield return WaitForEndOfFrame.Instance;
        }
        Singleton<ViewModuleManager>.GetSingleton().CloseView(ViewsName.ShareViewModule);
    }

    private void Scale(float scale)
    {
        if (mXuanGuanUITexture is not null)
        {
            mXuanGuanUITexture.Transform.LocalScale = new System.Numerics.Vector3(scale, scale, 1f);
        }
    }

    /// <summary>Forgets the widgets, destroys the card and unloads its template.</summary>
    public void clear()
    {
        mXuanGuanUITexture = mYuanJingUITexture = null;
        mLevelNamePicture = mDiamondSprite = null;
        mLevelName = mCurrentScore = mCurrentDiamondLabel = mMaxDiamondLabel = null;
        mCrownGroup = null;
        mCrownFont1 = mCrownFont2 = mCrownFont3 = null;
        // Needs the root and the path OnCreate copied it from, so the field is set to null only
        // afterwards.
        DestroyCopiedRoot(m_gameobject, ShareTemplates.CardPath);
        m_gameobject = null;
        m_gameobjectDic = new Dictionary<string, GameObject>();
    }

    private T? Find<T>(string name)
        where T : Component => m_gameobjectDic.GetValueOrDefault(name)?.GetComponent<T>();
}
