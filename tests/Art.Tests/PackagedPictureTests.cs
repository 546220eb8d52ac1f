/*
 * Loads the packaged pictures through the engine's own Resources, with its root set to the
 * repository's assets folder. Each test starts from reset resources and a reset count of missing
 * textures, as both are process-wide. The tests go from plain decoding and sizes, through the
 * fallback for absent files, to what the pixels look like. The captured log matters in several of
 * them, because a loader can fall back quietly and still return a texture.
 */
using System.Globalization;
using Vantorelle.Engine;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Look;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Tools.ArtBuilder;

namespace Vantorelle.Art.Tests;

/// <summary>The packaged pictures as the game reads them: by path, decoded by the engine itself.</summary>
public sealed class PackagedPictureTests : IDisposable
{
    private static readonly string Root = ArtBuild.FindRepoRoot(AppContext.BaseDirectory)!;

    /// <summary>
    /// xUnit creates a new instance for each test case, so this runs before every one of them and
    /// the counts start from nothing.
    /// </summary>
    public PackagedPictureTests()
    {
        Resources.Reset();
        Resources.Root = Path.Combine(Root, "assets");
        MissingTextures.Reset();
    }

    /// <summary>
    /// Runs after each case, also after a failed one, so no loaded picture or count reaches the
    /// next test.
    /// </summary>
    public void Dispose()
    {
        Resources.Reset();
        MissingTextures.Reset();
    }

    /// <summary>
    /// The number becomes part of a path, so it must not depend on the machine's culture.
    /// </summary>
    private static string N(int v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Pairs a path without extension with the expected side length. Each world gives two rows, one
    /// for the show picture and one for the thumbnail, and each row becomes its own test case.
    /// </summary>
    public static TheoryData<string, int> Pictures()
    {
        var data = new TheoryData<string, int>();
        for (int w = 1; w <= ArtBuild.Worlds; w++)
        {
            data.Add(WorldTextureLoader.ShowFolder + N(w), Vantorelle.Tools.WorldPortraits.Portraits.ShowSize);
            data.Add(WorldTextureLoader.ThumbnailFolder + N(w), Vantorelle.Tools.WorldPortraits.Portraits.ThumbnailSize);
        }
        data.Add(MaterialManager.InitialFragilePath, 64);
        data.Add(MaterialManager.InitialBackgroundPath, 64);
        data.Add("Base/Texture/default_world", ArtBuild.ShowSize);
        data.Add("Base/Texture/halloween_world", ArtBuild.ShowSize);
        // pictures the later screens name
        data.Add("Base/Texture/Experience/level_47", ArtBuild.ShowSize);
        // Expected at half the side length of the other show pictures.
        data.Add("Base/Texture/Experience/redeem_48", ArtBuild.ShowSize / 2);
        data.Add("Pack/Texture/RewardLevelGuide/RewardGuide13", ArtBuild.ShowSize);
        data.Add("Icon/newlevel", 128);
        data.Add("Icon/red_box_open", 128);
        data.Add("Leaderboard/default", 128);
        return data;
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void EveryWorldPictureAndDefaultPictureDecodesHeadless(string path, int size)
    {
        using LogCapture log = Log.Capture();
        Texture2D? t = Resources.Load<Texture2D>(path);

        Assert.NotNull(t);
        Assert.Equal((size, size), (t!.Width, t.Height));
        // A picture that loads but leaves a warning fails as well.
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void EveryPaletteHasEveryKindOfWorldTexture()
    {
        using LogCapture log = Log.Capture();
        for (int set = 0; set < ArtBuild.Palettes; set++)
        {
            foreach (MaterialManager.TextureIdx kind in ArtBuild.Kinds)
            {
                // Load gives a one-colour texture when the file is absent, so a gap would not
                // throw here. The missing count and the log after the loops are what reveal it.
                Texture2D t = WorldTextureLoader.Load(WorldTextureLoader.PathOf(kind, set), Color.Black);
                Assert.Equal((WorldTexture.Size, WorldTexture.Size), (t.Width, t.Height));
            }
        }
        Assert.Equal(0, MissingTextures.Count);
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void AMissingPictureStillGivesItsOneColourFallbackWithOneLoggedLine()
    {
        using LogCapture log = Log.Capture();
        var colour = new Color(0.2f, 0.4f, 0.6f);

        // Neither palette 200 nor world 99 has a picture, so both calls must return the colour
        // passed in.
        Texture2D a = WorldTextureLoader.Load(WorldTextureLoader.PathOf(MaterialManager.TextureIdx.General, 200), colour);
        Texture2D b = WorldTextureLoader.Load(WorldTextureLoader.ShowFolder + "99", colour);

        Assert.Equal(colour, a.GetPixel(0, 0));
        Assert.Equal(colour, b.GetPixel(0, 0));
        // Both misses are counted, but only one line about them is logged. The count relies on the
        // reset in the constructor.
        Assert.Equal(2, MissingTextures.Count);
        Assert.Single(log.Warnings, w => w.Contains("is missing", StringComparison.Ordinal));
    }

    [Fact]
    public void TheBallPictureIsRoundAndClearInItsCorners()
    {
        Texture2D t = Resources.Load<Texture2D>(WorldTextureLoader.PathOf(MaterialManager.TextureIdx.BallQuad, 0))!;

        // The corner must be exactly transparent, while the inner point may differ from opaque by
        // rounding at two decimals.
        Assert.Equal(0f, t.GetPixel(0, 0).A);
        Assert.Equal(1f, t.GetPixel(32, 32).A, 2);
    }

    [Fact]
    public void NeighbouringWorldPicturesDoNotLookAlike()
    {
        // Mean colour distance of two thumbnails, pixel by pixel: copies or near-copies score near 0.
        // The pictures are taken as the run begins, so two worlds that open on the same palette
        // (34 and 35) differ only by their tracks; they still must not be copies.
        for (int w = 1; w < ArtBuild.Worlds; w++)
        {
            // Worlds that open on the same theme share their colours, so they get the lower limit
            // below.
            bool sameStart = LevelDesigner.GetStartingThemeNumberFor(w)
                == LevelDesigner.GetStartingThemeNumberFor(w + 1);
            Texture2D a = Resources.Load<Texture2D>(WorldTextureLoader.ThumbnailFolder + N(w))!;
            Texture2D b = Resources.Load<Texture2D>(WorldTextureLoader.ThumbnailFolder + N(w + 1))!;
            double sum = 0;
            for (int y = 0; y < a.Height; y++)
            {
                // The size of the first picture serves for both; the decoding test holds all
                // thumbnails to one size.
                for (int x = 0; x < a.Width; x++)
                {
                    Color p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                    // Sums the three colour channels, each from 0 to 1; alpha is left out.
                    sum += Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B);
                }
            }
            // Divides by pixels times three channels. If red alone differs by 0.3 everywhere, the
            // mean is 0.1 and passes both limits; a mean of 0.03 passes only for worlds with the
            // same start.
            double mean = sum / (a.Width * a.Height * 3);
            Assert.True(mean > (sameStart ? 0.02 : 0.06), $"worlds {w} and {w + 1} look alike (mean channel difference {mean:0.000})");
        }
    }

    [Fact]
    public void TheCommonAtlasKeepsTheSpritesTheScreensUse()
    {
        UIAtlas atlas = UIAtlas.Load(Path.Combine(Root, "assets", "Atlases", "Common.json"))!;
        // Names come partly as text and partly from the constants the screens use, so a changed
        // constant is checked here without an edit. The last two entries add the tab icons and one
        // title for each world.
        string[] used =
        [
            // drawn by the screens built so far
            "white", "btn_yellow", "btn_yellow_press", "btn_white", "btn_white_press", "frame", "bar", "dial", "check",
            // the menu hub's sprites
            "arrow_left", "arrow_right", "lock", "gem", "crown_front", "crown_back", "new_badge", "reward_icon", "clock",
            "music_disk", "music_note", "banner_music", "banner_recommend", "banner_flag", "tab_home", "tab_levels", "tab_shop",
            "tab_roles", "tab_settings", "tab_bg", "tab_bg_on", "red_point", "toast", "ring_small", "ring_big", "logo",
            "ring_dayuan", "ring_xiaoyuan", "card_frame", "video", "list_row_bg", "list_halo", "levelset_top_bg",
            "levelset_highlight", "download", "progress_track",
            // the in-run screen's buttons and record switch
            "pause", "home", "continue", Vantorelle.Game.Ui.Common.MainViewModule.RecordOff, Vantorelle.Game.Ui.Common.MainViewModule.RecordOn,
            // the settings switches, on and off, and the leaderboards
            SettingsIcons.MusicOn, SettingsIcons.MusicOff, SettingsIcons.SoundOn, SettingsIcons.SoundOff, SettingsIcons.AlertsOn,
            SettingsIcons.AlertsOff, SettingsIcons.LeaderboardAndroid, LeaderboardSprites.FirstPlace, LeaderboardSprites.Refresh,
            LeaderboardSprites.Rules, LeaderboardSprites.Share, LeaderboardSprites.ShareIcon,
            .. Vantorelle.Game.Ui.Menu.HubRoots.TabButtons.Select(b => b.Icon),
            // every world's title
            .. Enumerable.Range(1, ArtBuild.Worlds).Select(w => LeaderboardSprites.TitlePrefix + w.ToString(CultureInfo.InvariantCulture)),
        ];

        Assert.DoesNotContain(used, n => atlas.GetSprite(n) is null);
        // A setting's on picture is a white disc (the icon colour tints it), its off picture a grey one.
        Texture2D image = Texture2D.LoadImage(File.ReadAllBytes(Path.Combine(Root, "assets", "Atlases", "Common.png")));
        foreach ((string on, string off) in new[] { (SettingsIcons.MusicOn, SettingsIcons.MusicOff), (SettingsIcons.SoundOn, SettingsIcons.SoundOff), (SettingsIcons.AlertsOn, SettingsIcons.AlertsOff) })
        {
            UISpriteData a = atlas.GetSprite(on)!, b = atlas.GetSprite(off)!;
            // Samples an eighth of the width in from the left at half height; in a sprite 64 wide
            // that is 8 pixels in.
            Assert.Equal(new Color(1f, 1f, 1f, 1f), image.GetPixel(a.X + (a.Width / 8), a.Y + (a.Height / 2)));
            // Red alone is enough to tell the grey picture from the white one, whose red is 1.
            Assert.True(image.GetPixel(b.X + (b.Width / 8), b.Y + (b.Height / 2)).R < 0.75f, off + " is not greyed");
        }
        foreach (string sliced in new[] { "btn_yellow", "btn_white", "frame", "bar", "toast", "tab_bg", "card_frame", "list_row_bg", "levelset_top_bg", "progress_track" })
        {
            UISpriteData s = atlas.GetSprite(sliced)!;
            // Opposite borders together must be smaller than the sprite, so that a middle strip is
            // left to stretch. With a width of 40, borders of 20 and 20 leave nothing and fail,
            // while 20 and 19 leave one pixel.
            Assert.True(s.HasBorder && s.BorderLeft + s.BorderRight < s.Width && s.BorderTop + s.BorderBottom < s.Height, sliced + " slices badly");
        }
        // The tinted sprites stay white so their colour is the widget's.
        Assert.Equal(new Color(1f, 1f, 1f), TopLeftOf(atlas, "white"));
        // Its edge pixels go on into the gap, so a filtered sample at the end of a stretched bar stays white.
        UISpriteData white = atlas.GetSprite("white")!;
        // The five points lie one pixel outside: left, right, above, below and the upper left
        // corner. The sprite covers X to X + Width - 1, so X + Width is already the first column
        // of the gap; the 3 only moves along the edge.
        foreach ((int x, int y) in new[] { (white.X - 1, white.Y + 3), (white.X + white.Width, white.Y + 3), (white.X + 3, white.Y - 1), (white.X + 3, white.Y + white.Height), (white.X - 1, white.Y - 1) })
        {
            Assert.Equal(new Color(1f, 1f, 1f, 1f), image.GetPixel(x, y));
        }
    }

    /// <summary>
    /// Returns the colour at the middle of the sprite, found from its place in the atlas index.
    /// </summary>
    private static Color TopLeftOf(UIAtlas atlas, string name)
    {
        UISpriteData s = atlas.GetSprite(name)!;
        Texture2D t = Texture2D.LoadImage(File.ReadAllBytes(Path.Combine(Root, "assets", "Atlases", "Common.png")));
        // Decoded rows run from the top, as the atlas index counts them.
        return t.GetPixel(s.X + (s.Width / 2), s.Y + (s.Height / 2));
    }
}
