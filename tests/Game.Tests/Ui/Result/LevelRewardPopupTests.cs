/*
 * Checks the reward popup from its open event to its closing: which item it grants, which parts
 * and pictures it shows, and how the gift box moves. Open raises the event and then opens the
 * view, while Popup and Label read the outcome back. The reward is granted during the opening
 * itself; the button, shake and open box come later, so the tests step Host by set amounts and
 * look in between. The claim count, the tower place and the random source are shared state and
 * have to be set before Open.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Tests.Ui.Revival;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Result;
using Xunit;
using EOpenType = Vantorelle.Game.Ui.Result.LevelRewardViewModule.EOpenType;
using EPhase = Vantorelle.Game.Ui.Revival.ClimbingTowerDataModule.EPhase;

namespace Vantorelle.Game.Tests.Ui.Result;

public sealed class LevelRewardPopupTests : TowerFixture
{
    private const string View = ViewsName.LevelRewardViewModule;

    private static LevelRewardViewModule Popup => Views.GetViewModule<LevelRewardViewModule>(View)!;

    /// <summary>
    /// The event goes first because it carries the type and index that the view needs while it
    /// opens. An index of 0 is sent through the one-argument message, so a tower opening with index
    /// 0 takes that path too.
    /// </summary>
    private static void Open(EOpenType type, int index = 0)
    {
        EventSystem.Raise(LocalMessageType.CC_OPEN_LEVEL_REWARD_VIEW, index == 0 ? new OpenLevelRewardMessage(type) : new OpenLevelRewardMessage(type, index));
        Views.OpenView(View);
    }

    private static string Label(string name) => Named(View, name).GetComponent<UILabel>()!.Text;

    /// <summary>
    /// The random source is static, so a scripted one would outlive its test; a seeded one is put
    /// back before the base clean-up.
    /// </summary>
    public override void Dispose()
    {
        LevelRewardDataModule.random = new Random(1);
        base.Dispose();
    }

    /// <summary>
    /// Counts 1 to 3 each have a fixed gift, and 0 or less gives the same super heart as 3. From 4
    /// on the draw decides: up to 30 balls, up to 60 role fragments, up to 80 shields, up to 95
    /// ID_FUHUO, and 96 the super heart. The rows sit on both sides of each limit, such as 30 and
    /// 31.
    /// </summary>
    [Theory]
    // stored claims, draw, item granted, amount, picture shown (and its atlas name for the shop picture)
    [InlineData("1", 0, PropUtil.ID_FUHUO, 4, "sprite_shop", "fuhuo")]
    [InlineData("2", 0, PropUtil.ID_SHIELD, 2, "sprite_shop", "shield_1")]
    [InlineData("3", 0, PropUtil.ID_SUPER_HEART, 1, "sprite_super_heart", null)]
    [InlineData("0", 0, PropUtil.ID_SUPER_HEART, 1, "sprite_super_heart", null)]
    [InlineData("-2", 0, PropUtil.ID_SUPER_HEART, 1, "sprite_super_heart", null)]
    [InlineData("4", 30, PropUtil.ID_BALL, 5, "sprite_shop", "ball_1")]
    [InlineData("4", 31, PropUtil.ID_ROLE_FRAG, 5, "sprite_frag", null)]
    [InlineData("9", 60, PropUtil.ID_ROLE_FRAG, 5, "sprite_frag", null)]
    [InlineData("4", 61, PropUtil.ID_SHIELD, 2, "sprite_shop", "shield_1")]
    [InlineData("4", 80, PropUtil.ID_SHIELD, 2, "sprite_shop", "shield_1")]
    [InlineData("4", 81, PropUtil.ID_FUHUO, 4, "sprite_shop", "fuhuo")]
    [InlineData("4", 95, PropUtil.ID_FUHUO, 4, "sprite_shop", "fuhuo")]
    [InlineData("4", 96, PropUtil.ID_SUPER_HEART, 1, "sprite_super_heart", null)]
    public void ALevelGiftGrantsByTheClaimCountThenByTheDraw(string claims, int draw, int item, int amount, string picture, string? sprite)
    {
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_RECOMMEND_LEVEL_REWARD_NUM, claims);
        LevelRewardDataModule.random = new ScriptedRandom(draw);
        // Has to be read before Open, since the grant is already made when Open returns, without a
        // frame being stepped.
        int before = PropUtil.getPropCount(item);

        Open(EOpenType.Level);

        // Balls are checked through the amount label and the picture alone, not by a count before
        // and after.
        if (item != PropUtil.ID_BALL)
        {
            Assert.Equal(before + amount, PropUtil.getPropCount(item));
        }
        Assert.Equal("x" + amount, Label("label_num"));
        string[] pictures = ["sprite_shop", "sprite_super_heart", "sprite_frag"];
        // Compares three flags in list order, so it fails when the right picture is hidden and
        // also when a second one shows beside it.
        Assert.Equal(pictures.Select(p => p == picture), pictures.Select(p => Shown(View, p)));
        if (sprite is not null)
        {
            Assert.Equal(sprite, Named(View, "sprite_shop").GetComponent<UISprite>()!.SpriteName);
        }
        Assert.Equal(claims, EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_RECOMMEND_LEVEL_REWARD_NUM, "?")); // never written here
        Assert.Same(Packaged("Icon/red_box_close"), Picture(View, "texture_gift_box"));
        Assert.False(Shown(View, "climb_tower_reward"));
    }

    [Fact]
    public void ALevelOpeningShowsItsGuidanceAndButtonOnceTheLightHasGrown()
    {
        Open(EOpenType.Level);
        Assert.False(Shown(View, "btn_go") || Shown(View, "label_guidence"));
        // Half a second lies well inside the box's 1.5 s wait, so the button is there before the
        // box starts to shake.
        Host.StepFor(0.5f);
        Assert.True(Shown(View, "btn_go") && Shown(View, "label_guidence"));
        Assert.Equal(Texts.GetInfoByID(LevelRewardViewModule.GuidanceText), Label("label_guidence"));
        Assert.Equal(Texts.GetInfoByID(LevelRewardViewModule.CollectText), Label("label_go"));
    }

    /// <summary>
    /// The phase chooses the boxes: Reward_Double grants both rows, Reward_100 and Reward_50 one
    /// each, and Play none, which leaves the counts unchanged.
    /// </summary>
    [Theory]
    [InlineData(EPhase.Reward_Double, true, true)]
    [InlineData(EPhase.Reward_100, false, true)]
    [InlineData(EPhase.Reward_50, true, false)]
    [InlineData(EPhase.Play, false, false)]
    public void ATowerOpeningGrantsAndShowsTheRowsOfItsPhase(EPhase phase, bool half, bool full)
    {
        // level 1: the 50 % box a shield alone; the 100 % box balls and the new role
        var rows = Worlds.SelectMany(w => new[] { Row(w), Row(w) }).ToList();
        // Two rows are made per world, and level 1 owns the first pair: index 0 feeds the 50 % box
        // and index 1 the 100 % box.
        rows[0] = Row(3, shield: 2);
        rows[1] = Row(3, health: 3, newRole: 1, roleFrag: 4);
        UseTower(rows);
        Place(1, phase);
        int shields = PropUtil.getPropCount(PropUtil.ID_SHIELD);
        int frags = PropUtil.getPropCount(PropUtil.ID_ROLE_FRAG);

        Open(EOpenType.ClimbTower, 1);

        Assert.Equal((half, full), (Shown(View, "percent50"), Shown(View, "percent100")));
        // The row's amount is added when its box is due and 0 otherwise, so a box shown without
        // its grant fails, and so does a grant without its box.
        Assert.Equal(shields + (half ? 2 : 0), PropUtil.getPropCount(PropUtil.ID_SHIELD));
        Assert.Equal(frags + (full ? 4 : 0), PropUtil.getPropCount(PropUtil.ID_ROLE_FRAG));
        Assert.False(Shown(View, "light"));
        if (half)
        {
            // A lone item takes the first slot, at x -180, and is not centred.
            Assert.Equal(new Vector3(-180f, 0f, 0f), Part(View, "sprite_shield_50").Transform.LocalPosition);
            Assert.Equal("x2", Label("label_shield_num_50"));
            Assert.Equal(Texts.GetInfoByID(LevelRewardViewModule.ExplainText).Replace("{0}", "50"), Label("label_explain_50"));
        }
        if (full)
        {
            // balls, role fragments, then the new role, 180 apart from -180
            Assert.Equal([-180f, 0f, 180f], new[] { "sprite_health_100", "sprite_role_frag_100", "sprite_new_role_100" }.Select(n => Part(View, n).Transform.LocalPosition.X));
            Assert.Equal(("x3", "x1"), (Label("label_health_num_100"), Label("label_new_role_num_100")));
            Assert.False(Shown(View, "sprite_shield_100") || Shown(View, "sprite_heart_100 "));
            // Beside the 50 % box the 100 % box has a place of its own; alone it moves into the
            // other's place. Reward_Double therefore expects Percent100Position and Reward_100
            // expects Percent50Position.
            Vector2 where = half ? LevelRewardTemplate.Percent100Position : LevelRewardTemplate.Percent50Position;
            Assert.Equal(new Vector3(where, 0f), Part(View, "percent100").Transform.LocalPosition);
        }
        Assert.False(Shown(View, "btn_go"));
        Host.StepFor(0.5f);
        Assert.True(Shown(View, "btn_go"));
        // A tower opening brings the button without the guidance text that a level opening shows
        // with it.
        Assert.False(Shown(View, "label_guidence"));
    }

    /// <summary>
    /// Levels share a colour in pairs: 1 and 2, 3 and 4, 5 and 6. The values 0 and 7 lie just
    /// outside that range and leave the box without a picture and both paths empty.
    /// </summary>
    [Theory]
    [InlineData(1, "green")]
    [InlineData(2, "green")]
    [InlineData(3, "blue")]
    [InlineData(4, "blue")]
    [InlineData(5, "red")]
    [InlineData(6, "red")]
    [InlineData(0, null)]
    [InlineData(7, null)]
    public void TheTowerBoxTakesTheColourOfItsLevelAndOpensAfterTheShake(int index, string? colour)
    {
        Place(1, EPhase.Play);
        Open(EOpenType.ClimbTower, index);
        Assert.Same(colour is null ? null : Packaged("Icon/" + colour + "_box_close"), Picture(View, "texture_gift_box"));
        Assert.Equal(colour is null ? string.Empty : "Icon/" + colour + "_box_close", Popup.mClosePath);

        // The 1.5 s wait and the 1 s shake end at 2.5 s, so 2.6 s is just past the opening.
        Host.StepFor(2.6f);
        Assert.Same(colour is null ? null : Packaged("Icon/" + colour + "_box_open"), Picture(View, "texture_gift_box"));
        Assert.Equal(colour is null ? string.Empty : "Icon/" + colour + "_box_open", Popup.mOpenPath);
    }

    [Fact]
    public void TheBoxWaitsThenShakesFiveDegreesForASecondThenOpensAndTheFrontShows()
    {
        Open(EOpenType.Level);
        // Quarter-second frames: five times the sine of 10 pi t swings a quarter and a whole turn a
        // frame, so after its 1.5 s wait the box goes 5, 0, -5, 0 degrees, opens on the
        // frame its second ends and shows the front 0.2 s later.
        (float Angle, bool Open, bool Front)[] frames =
        {
            (0f, false, false), (0f, false, false), (0f, false, false), (0f, false, false), (0f, false, false), (0f, false, false),
            (5f, false, false), (0f, false, false), (-5f, false, false), (0f, true, false), (0f, true, true),
        };
        var seen = new List<(float, bool, bool)>();
        foreach (var _ in frames)
        {
            Host.Step(0.25f);
            // Rounding removes the float error of the sine, and adding 0f turns a negative zero
            // into a plain one.
            seen.Add((MathF.Round(Turn(View, "texture_gift_box"), 2) + 0f, Picture(View, "texture_gift_box") == Packaged("Icon/red_box_open"), Shown(View, "bg_front")));
        }
        Assert.Equal(frames, seen);
    }

    [Fact]
    public void TheShakeSwingsFiveTimesInItsSecond()
    {
        Open(EOpenType.Level);
        // Stops one frame short of the 1.5 s wait, so the loop below sees the swing from its
        // start.
        Host.StepFor(1.45f, 0.05f);
        // Twentieth-second frames turn the sine a quarter a frame: five whole swings in the second.
        var angles = new List<float>();
        // Collects 20 frames, which is one second at 0.05 s. The limit of 24 leaves a few frames
        // for the start and ends the loop even if the box never turns.
        for (int i = 0; i < 24 && angles.Count < 20; i++)
        {
            Host.Step(0.05f);
            float a = MathF.Round(Turn(View, "texture_gift_box"), 1) + 0f;
            // Still frames before the swing are skipped; once it has begun zeros count too, as
            // every second frame passes through 0.
            if (angles.Count > 0 || a != 0f)
            {
                angles.Add(a);
            }
        }
        float[] swing = { 5f, 0f, -5f, 0f };
        Assert.Equal(Enumerable.Repeat(swing, 5).SelectMany(x => x), angles);
    }

    [Fact]
    public void ClosingEarlyRaisesTheCloseEventStopsTheShakeAndKeepsTheReward()
    {
        List<object?> closed = Catch(LocalMessageType.CC_CLOSE_LEVEL_REWARD_VIEW);
        // A claim count of 2 gives two shields whatever the draw is, so no scripted random source
        // is needed.
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_RECOMMEND_LEVEL_REWARD_NUM, "2");
        int shields = PropUtil.getPropCount(PropUtil.ID_SHIELD);
        Open(EOpenType.Level);
        // Brings up the button while the shake is still waiting to start, so the close happens
        // with the animation pending.
        Host.StepFor(0.5f);
        Click(View, "btn_go");

        Assert.Equal([null], closed);
        Assert.False(Views.IsOpened(View));
        Assert.Null(Views.GetViewGameObject(View));
        Assert.Equal(shields + 2, PropUtil.getPropCount(PropUtil.ID_SHIELD));
        using LogCapture log = Log.Capture();
        Host.StepFor(3f); // the stopped shake no longer touches the destroyed box
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void AnOpenEventWithoutItsMessageIsLoggedAndIgnored()
    {
        Open(EOpenType.ClimbTower, 3);
        using LogCapture log = Log.Capture();
        // The payload is a plain number, not an OpenLevelRewardMessage. The type and index from
        // the opening before it must survive, which is why that opening used values other than
        // Level and 0.
        EventSystem.Raise(LocalMessageType.CC_OPEN_LEVEL_REWARD_VIEW, 5);
        Assert.Equal((EOpenType.ClimbTower, 3), (Popup.mOpenType, Popup.mlevelIndex));
        Assert.Contains(log.Lines, l => l.StartsWith("LVRW: ERROR:", StringComparison.Ordinal));
    }
}
