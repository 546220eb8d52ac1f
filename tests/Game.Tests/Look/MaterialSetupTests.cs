/*
 * Checks how the material manager sets itself up and how it applies qualities and palettes. Its
 * state is static: the registered manager, the material dictionary, the set-up flag and the
 * current palette. Most tests therefore begin by enabling a manager from the fixture and then read
 * that state. Palette numbers given to Initialize count from one, while currentColorNum and
 * StartRecolorTo count from zero.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Look;

namespace Vantorelle.Game.Tests.Look;

public sealed class MaterialSetupTests : LookFixture
{
    [Fact]
    public void TheDictionaryHoldsTwentyFourMaterialsAndNoneForLaserSafe()
    {
        Shipped();
        Assert.True(MaterialManager.isSetup);
        Assert.Equal(24, MaterialManager.Materials!.Length);
        // LaserSafe is the one enum name without a material. Asking for it returns null and logs
        // one warning, so the log is captured only after the other names have been read.
        Assert.All(Enum.GetValues<MaterialName>().Where(n => n != MaterialName.LaserSafe), n => Assert.NotNull(MaterialManager.GetMaterial(n)));
        using LogCapture log = Log.Capture();
        Assert.Null(MaterialManager.GetMaterial(MaterialName.LaserSafe));
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void ASecondManagerRemovesItsOwnObjectAndTheFirstKeepsItsState()
    {
        MaterialManager first = Shipped();
        var dictionary = MaterialManager.Materials;
        MaterialManager second = Shipped();
        // The step lets the removal of the second object take effect before it is checked.
        Host.Step();
        Assert.True(second.GameObject.IsDestroyed);
        Assert.Same(first, MaterialManager.m_materialManager);
        Assert.Same(dictionary, MaterialManager.Materials);
        Assert.True(first.GameObject.KeepAcrossScenes);
    }

    [Fact]
    public void SetUpRunsOncePerFlagAndAfterClearingBuildsANewDictionary()
    {
        MaterialManager m = Shipped();
        var dictionary = MaterialManager.Materials;
        // With the flag still set this call does nothing, so the dictionary stays the same object.
        // Clearing the flag is what makes the next call build a new one.
        m.TrySetup();
        Assert.Same(dictionary, MaterialManager.Materials);
        MaterialManager.isSetup = false;
        m.TrySetup();
        Assert.NotSame(dictionary, MaterialManager.Materials);
        Assert.Equal(24, MaterialManager.Materials!.Length);
    }

    /// <summary>
    /// Small(2) makes two background textures. Two descriptors match that count and turn the mode
    /// on; one does not.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void EqualListLengthsOfBackgroundsSwitchThePluginModeOn(int descriptors, bool plugin)
    {
        Small(2, m =>
        {
            for (int i = 0; i < descriptors; i++)
            {
                // A descriptor is a file name, a width and a height, separated by bars.
                m.strWorldBackgrounds.Add("bg" + i + ".png|4|4");
            }
        });
        Assert.Equal(plugin, MaterialManager.bWorkInSpecTexture);
    }

    [Fact]
    public void TheLastNameEntryOfAKindDecidesItsSizeAndABrokenEntryStopsTheSetUp()
    {
        // Both names are kept in order, but there is one width and one height per kind, so the
        // later 128 and 16 replace 64 and 32.
        Small(1, m => m.strWorldGenerals.AddRange(new[] { "a.png|64|32", "b.png|128|16" }));
        Assert.Equal(new[] { "a.png", "b.png" }, MaterialManager.textuenamelist![(int)MaterialManager.TextureIdx.General]);
        Assert.Equal(128, MaterialManager.textuewidthlist![1]);
        Assert.Equal(16, MaterialManager.textueheightlist![1]);

        // The flag has to be cleared first, or TrySetup would return before reading the broken
        // entry. That entry has no height part, which ends in a FormatException.
        MaterialManager.isSetup = false;
        MaterialManager.m_materialManager!.strWorldMovers.Add("c.png|64");
        Assert.Throws<FormatException>(() => MaterialManager.m_materialManager.TrySetup());
    }

    /// <summary>
    /// The shader each material should have per quality. "untouched" means the marker shader put on
    /// by the test must still be there. Materials missing from a row are not checked: High, for
    /// instance, says nothing of FragileActive.
    /// </summary>
    public static TheoryData<string, (MaterialName, string?)[]> Qualities => new()
    {
        {
            "Pour", new (MaterialName, string?)[]
            {
                (MaterialName.Pickup, LookShaders.UnlitName), (MaterialName.Enemy, LookShaders.UnlitName), (MaterialName.Fragile, LookShaders.UnlitName),
                (MaterialName.FragileActive, LookShaders.UnlitName), (MaterialName.Finish, LookShaders.UnlitName),
                (MaterialName.BallInner, LookShaders.BasicBallInnerName), (MaterialName.BallQuad, LookShaders.UnlitBallQuadName),
                (MaterialName.Ball, "untouched"),
            }
        },
        {
            "Low", new (MaterialName, string?)[]
            {
                (MaterialName.Enemy, LookShaders.LitEnemyName), (MaterialName.Pickup, LookShaders.LitPickupName), (MaterialName.Fragile, LookShaders.TransparentName),
                (MaterialName.FragileActive, LookShaders.UnlitName), (MaterialName.Finish, LookShaders.TransparentName),
                (MaterialName.BallInner, LookShaders.BasicBallInnerName), (MaterialName.Ball, LookShaders.LitBallGeoName), (MaterialName.BallQuad, "untouched"),
            }
        },
        {
            "High", new (MaterialName, string?)[]
            {
                (MaterialName.Enemy, LookShaders.LitEnemyName), (MaterialName.Pickup, LookShaders.FullPickupName), (MaterialName.Fragile, LookShaders.TransparentName),
                (MaterialName.Finish, LookShaders.TransparentName), (MaterialName.BallInner, LookShaders.FullBallInnerName),
                (MaterialName.Ball, LookShaders.LitBallGeoName), (MaterialName.BallQuad, "untouched"),
            }
        },
    };

    [Theory]
    [MemberData(nameof(Qualities))]
    public void EachQualityGivesItsShadersAndLeavesTheOthers(string quality, (MaterialName, string?)[] expected)
    {
        // A shader that no quality hands out, so finding it afterwards proves that the material
        // was left alone.
        var marker = Shader.Define("Test/Marker", new ShaderSource(null, "void main() {}"));
        MaterialManager m = Shipped(mm =>
        {
            mm.ballMaterial!.Shader = marker;
            mm.ballQuadMaterial!.Shader = marker;
        });
        // Any name other than Pour and High is taken as Low, so a misspelt row would silently test
        // Low.
        DeviceQualityChecker.ForceQuality(quality == "Pour" ? DeviceQualityChecker.Quality.Pour : quality == "High" ? DeviceQualityChecker.Quality.High : DeviceQualityChecker.Quality.Low);
        // Enabling the manager has already run its set-up, which may have replaced the marker, so
        // it is put back just before the reset under test.
        Mat(MaterialName.Ball).Shader = marker;
        Mat(MaterialName.BallQuad).Shader = marker;
        m.ResetByQuality();

        Assert.All(expected, e => Assert.Equal(e.Item2 == "untouched" ? marker.Name : e.Item2, Mat(e.Item1).Shader.Name));
        Assert.Equal(quality != "Pour", MaterialManager.usingLitShaders);
        Assert.Equal(quality != "Pour", MaterialManager.usingGeoBall);
        Assert.Equal(quality == "High", MaterialManager.usingFullShaders);
        // The pickup gloss is checked only for High, the one quality here that gives the pickup
        // its full shader.
        if (quality == "High")
        {
            Assert.Equal(MaterialManager.pickupGloss, Mat(MaterialName.Pickup).GetFloat(MaterialManager.glossName));
        }
    }

    [Fact]
    public void InitializeTakesAPaletteNumberAndKeepsTheScoreTextWithoutATransform()
    {
        Shipped();
        var scoreObject = new GameObject("Score");
        TextMesh text = scoreObject.AddComponent<TextMesh>();
        // Number 95 is the last palette, index 94. The text mesh is found through the transform's
        // object and takes the palette's score colour.
        MaterialManager.Initialize(95, scoreObject.Transform);
        Assert.Equal(94, MaterialManager.currentColorNum);
        Assert.Same(text, MaterialManager.score);
        Assert.Equal(MaterialManager.colorSets[94].Score.color, text.Color);

        // Without a transform the earlier score text must stay registered instead of being
        // cleared.
        MaterialManager.Initialize(1);
        Assert.Equal(0, MaterialManager.currentColorNum);
        Assert.Same(text, MaterialManager.score);
        Assert.Equal(0f, Mat(MaterialName.Ball).GetFloat(MaterialManager.ammountName));
    }

    /// <summary>
    /// The numbers just below and just above the valid 1 to 95.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(96)]
    public void APaletteNumberOutsideTheTableIsLoggedAndReadAsPaletteOne(int number)
    {
        Shipped();
        using LogCapture log = Log.Capture();
        MaterialManager.Initialize(number);
        Assert.Equal(0, MaterialManager.currentColorNum);
        Assert.Equal(MaterialManager.colorSets[0].Camera.color, MainCamera.BackgroundColor);
        Assert.Single(log.Errors);

        // This call takes an index, so the cases become -1 and 95, again just outside the table.
        // It adds the second error, and the Recolor after it must add none.
        MaterialManager.StartRecolorTo(number - 1);
        Assert.Equal(0, MaterialManager.currentColorNum);
        MaterialManager.Recolor(0.5f);
        Assert.Equal(2, log.Errors.Count());
    }

    [Fact]
    public void InitializeBeforeTheSetUpWarnsAndGoesOn()
    {
        using LogCapture log = Log.Capture();
        // No manager has been enabled here. The call must still record the palette, number 3 as
        // index 2, and report the problem as a warning although its text says ERROR.
        MaterialManager.Initialize(3);
        Assert.Equal(2, MaterialManager.currentColorNum);
        Assert.Contains(log.Warnings, w => w.Contains("MTMN: ERROR: Attempt to Initialize() MaterialManager BEFORE it was setup in this scene"));
    }
}
