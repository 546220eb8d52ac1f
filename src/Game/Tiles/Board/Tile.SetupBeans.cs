/*
 * Maps a bean cell's TypeVal code to its animation, addition prefab and behaviour flags.
 * ConfigureType calls ConfigureBean for Type.Bean, and nearly every case there is a single call of
 * Bean, which stores the animation and prefab and passes the flags on to SetBeanFlags. The results
 * are read afterwards: ConfigureType's slider and rotation passes look at animType, and Jump looks
 * at the jump, switch and audio flags.
 */
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Tiles.Board;

// The bean set-up: what each bean code shows and how it acts.
public partial class Tile
{
    /// <summary>
    /// Each value is its own bit, so a row can combine them: Jump | SuperJump is 16 + 32 = 48. A
    /// new flag needs the next free bit, 64, and its own line in SetBeanFlags, or listing it in a
    /// row has no effect.
    /// </summary>
    [Flags]
    private enum BeanFlags
    {
        None = 0,
        Audio = 1,
        AltAudio = 2,
        Switchable = 4,
        GeoHidden = 8,
        Jump = 16,
        SuperJump = 32,
    }

    private void ConfigureBean()
    {
        // Set before the switch so that a case can take it back, as EnemySimulationDie does.
        HasAddition = true;
        // Only the bounce plate and BeanLv28Button rows use the theme, and only to pick a prefab;
        // their animation kind and flags stay the same in every theme.
        int theme = LevelDesigner.CurrentWorldThemeNumber;
        switch ((TileVal)TypeVal)
        {
            case TileVal.EnemySmallBean:
                // Passing animType back in keeps the animation the cell was given. A small bean
                // given AnimType.Slider therefore still becomes a slider in ConfigureType's later
                // pass, while the row below replaces the animation with BigBean and loses that.
                Bean(animType, PrefabName.EnemySmallBean, BeanFlags.Audio | BeanFlags.Switchable);
                break;
            case TileVal.EnemyBigBean:
                Bean(AnimType.BigBean, PrefabName.EnemyBigBean, BeanFlags.Audio | BeanFlags.Switchable);
                break;
            case TileVal.BeanLv25Accelerate:
                Bean(AnimType.BigBean, PrefabName.BeanLv25Accelerate, BeanFlags.None);
                break;
            case TileVal.BeanLv25Deceleration:
                Bean(AnimType.BigBean, PrefabName.BeanLv25Deceleration, BeanFlags.None);
                break;
            case TileVal.BeanLv25BrigdeUp:
                Bean(AnimType.BeanLv25BrigdeUp, PrefabName.BeanLv25BrigdeUp, BeanFlags.None);
                break;
            case TileVal.BeanLv25BrigdeDown:
                Bean(AnimType.BeanLv25BrigdeDown, PrefabName.BeanLv25BrigdeDown, BeanFlags.None);
                break;
            case TileVal.BackwardQueryLv26shangpoLeft:
                // The fourth argument pairs the name with PrefabType.Enemy instead of the default
                // Bean. Type and name together make the PrefabID, so a row that leaves it out asks
                // for a different prefab.
                Bean(AnimType.BackwardQueryLv26shangpoLeft, PrefabName.BackwardQueryLv26shangpoLeft, BeanFlags.None, PrefabType.Enemy);
                break;
            case TileVal.BackwardQueryLv26shangpoRight:
                Bean(AnimType.BackwardQueryLv26shangpoRight, PrefabName.BackwardQueryLv26shangpoRight, BeanFlags.None, PrefabType.Enemy);
                break;
            case TileVal.EnemyLv26FirePlace:
                Bean(AnimType.EnemyLv26FirePlace, PrefabName.EnemyLv26FirePlace, BeanFlags.None);
                break;
            case TileVal.EnemyLv34Snow:
                Bean(AnimType.EnemyLv34Snow, PrefabName.EnemyLv34Snow, BeanFlags.None);
                break;
            case TileVal.BeanLv28BouncePlate:
                // SuperJump sends Jump() down its pulse branch, which fires the particles. Neither
                // Audio nor Switchable is listed, so that branch plays no sound from the tile and
                // does not advance an addition switch.
                Bean(AnimType.BeanLv28BouncePlate,
                    theme is 62 or 63 ? PrefabName.BeanLv44BouncePlate : PrefabName.BeanLv28BouncePlate,
                    BeanFlags.Jump | BeanFlags.SuperJump);
                // Happens before ConfigureType tests IsDangerous, so a pickup type stored on this
                // cell still gets its pickup set-up.
                IsDangerous = false;
                break;
            case TileVal.BeanLv28BasketballStandsLeft:
                Bean(AnimType.BeanLv28BasketballStandsLeft, PrefabName.BeanLv28BasketballStandsLeft, BeanFlags.None, PrefabType.Enemy);
                break;
            case TileVal.BeanLv28BasketballStandsRight:
                Bean(AnimType.BeanLv28BasketballStandsRight, PrefabName.BeanLv28BasketballStandsRight, BeanFlags.None, PrefabType.Enemy);
                break;
            case TileVal.BeanLv28BasketballStandsCenter:
                Bean(AnimType.BeanLv28BasketballStandsCenter, PrefabName.BeanLv28BasketballStandsCenter, BeanFlags.None, PrefabType.Enemy);
                break;
            case TileVal.BeanLv28Net:
                Bean(AnimType.BigBean, PrefabName.BeanLv28Net, BeanFlags.None);
                break;
            case TileVal.BeanSimulationNet:
                Bean(animType, PrefabName.BeanSimulationNet, BeanFlags.None);
                break;
            case TileVal.BeanSimulationDeceleration:
                Bean(animType, PrefabName.BeanSimulationDeceleration, BeanFlags.None);
                break;
            case TileVal.BeanLv32StartReverse:
                Bean(animType, PrefabName.BeanLv32StartReverse, BeanFlags.None);
                break;
            case TileVal.BeanLv32EndReverse:
                Bean(animType, PrefabName.BeanLv32EndReverse, BeanFlags.None);
                break;
            case TileVal.BeanLv34FatherChristmaShow:
                Bean(animType, PrefabName.BeanLv34FatherChristmaShow, BeanFlags.None);
                break;
            case TileVal.BeanLv34FatherChristmaHide:
                Bean(animType, PrefabName.BeanLv34FatherChristmaHide, BeanFlags.None);
                break;
            case TileVal.BeanLv40HideButton:
                Bean(animType, PrefabName.BeanLv40HideButton, BeanFlags.None);
                break;
            case TileVal.EnemySimulationDie:
                // Skips Bean, so animType and AdditionPrefabID stay as they were. The call still
                // matters for more than hiding the ground, since it also clears the audio, switch
                // and jump flags.
                SetBeanFlags(BeanFlags.GeoHidden);
                HasAddition = false;
                // no floor and no piece, yet it kills: the ball game's wall stands there
                markLook = MarkLook.Wall;
                break;
            case TileVal.BeanLv28Button:
                // Themes 50 and 51 swap the prefab only; the animation stays BeanLv28Button, so
                // both looks share one motion.
                Bean(AnimType.BeanLv28Button,
                    theme is 50 or 51 ? PrefabName.BeanLv32Button : PrefabName.BeanLv28Button, BeanFlags.None);
                break;
            case TileVal.BeanJump10Tile:
                Bean(AnimType.BeanJump10Tile, PrefabName.BeanJump10Tile, BeanFlags.None);
                break;
            case TileVal.BeanBack6Tile:
                Bean(AnimType.BeanBack6Tile, PrefabName.BeanBack6Tile, BeanFlags.GeoHidden);
                break;
            case TileVal.BeanLv30Cobweb:
                Bean(AnimType.BeanLv30Cobweb, PrefabName.BeanLv30Cobweb, BeanFlags.None);
                break;
            case TileVal.BeanLv34GiftBox:
                // The one row that lists AltAudio; every other row leaves HasAltAudio false.
                Bean(AnimType.BeanLv34GiftBox, PrefabName.BeanLv34GiftBox, BeanFlags.Audio | BeanFlags.AltAudio);
                break;
            case TileVal.BeanLv40ShowButton:
                // Jump without SuperJump: unless the tile is also a successive jump, Jump()
                // switches the ground and adds the ordinary jump animation instead of firing the
                // particles.
                Bean(AnimType.BeanLv40ShowButton, PrefabName.BeanLv40ShowButton, BeanFlags.Jump);
                break;
            case TileVal.BeanLv42ClownDown:
                // The ground piece is marked hidden although the cell can be jumped from:
                // GeoHidden and Jump set separate flags and do not affect each other.
                Bean(AnimType.BeanLv42ClownDown, PrefabName.BeanLv42ClownDown, BeanFlags.Jump | BeanFlags.Audio | BeanFlags.GeoHidden);
                break;
            case TileVal.SimulationAirKillBall:
            case TileVal.SimulationGoal:
                // Both codes get the same prefab, sound flag and given animation, so after set-up
                // only TypeVal tells them apart.
                Bean(animType, PrefabName.SimulationAirKillBall, BeanFlags.Audio);
                break;
            case TileVal.BeanLv44_Net:
                Bean(AnimType.BeanLv44_Net, PrefabName.BeanLv44_Net, BeanFlags.None);
                break;
            case TileVal.BeanLv44_Hand:
                Bean(AnimType.BeanLv44_Hand, PrefabName.BeanLv44_Hand, BeanFlags.None);
                break;
            case TileVal.BeanLv44ShootBall:
                Bean(AnimType.BeanLv44ShootBall, PrefabName.BeanLv44ShootBall, BeanFlags.Jump | BeanFlags.SuperJump);
                break;
            case TileVal.EnemyLv46door2:
            case TileVal.EnemyLv46door2MergeBall:
                // The two door codes are set up alike here; code that must treat the merging one
                // differently has to check TypeVal.
                Bean(AnimType.EnemyLv46door2, PrefabName.EnemyLv46door2, BeanFlags.None);
                break;
            case TileVal.BeanLv48Fly:
                Bean(AnimType.BeanLv48Fly, PrefabName.BeanLv48Fly, BeanFlags.None);
                break;
            case TileVal.BeanDouableJumpTile:
                // Switchable lets Move() show the last state of the addition's switch, and Jump()
                // advance it on super and successive jumps, provided tileAdditionSwitch is not
                // null.
                Bean(animType, PrefabName.BeanDouableJumpTile, BeanFlags.Switchable | BeanFlags.GeoHidden);
                break;
            case TileVal.Bean_603_Level50_PipeIn:
            case TileVal.Second_Bean_626_Level50_PipeIn:
                // The first-floor and second-floor codes share one animation and prefab.
                Bean(AnimType.Bean_603_Level50_PipeIn, PrefabName.Bean_603_Level50_PipeIn, BeanFlags.None);
                break;
            case TileVal.BeanLv69AscenderPad:
                Bean(AnimType.BeanLv69AscenderPad, PrefabName.BeanLv69AscenderPad, BeanFlags.None);
                break;
            case TileVal.Enemy_824_Level69_AscenderPillar01:
                Bean(AnimType.Enemy_824_Level69_AscenderPillar01, PrefabName.Enemy_824_Level69_AscenderPillar01, BeanFlags.None);
                break;
            case TileVal.Enemy_825_Level69_AscenderPillar02:
                Bean(AnimType.Enemy_825_Level69_AscenderPillar02, PrefabName.Enemy_825_Level69_AscenderPillar02, BeanFlags.None);
                break;
            case TileVal.Enemy_826_Level69_AscenderPillar03:
                Bean(AnimType.Enemy_826_Level69_AscenderPillar03, PrefabName.Enemy_826_Level69_AscenderPillar03, BeanFlags.None);
                break;
            case TileVal.Enemy_941_Level79_Invisible:
                Bean(AnimType.BeanLv79Invisible, PrefabName.Enemy_941_Level79_Invisible, BeanFlags.None);
                break;
            default:
                // Any bean code without a case above lands here and looks like a pipe end, with no
                // log entry. A new code therefore needs its own case, or it will silently take
                // this animation and prefab.
                Bean(AnimType.Bean_604_Level50_PipeOut, PrefabName.Bean_604_Level50_PipeOut, BeanFlags.None);
                break;
        }
    }

    /// <summary>
    /// Overwrites the animation, prefab and six flags together, so nothing from before the call
    /// survives in them. A case that needs something extra must set it after this call, as the
    /// bounce plate does. If the tile also has a pickup and is not dangerous, ConfigurePickup later
    /// replaces the animation and prefab chosen here, but leaves these flags alone.
    /// </summary>
    private void Bean(AnimType kind, PrefabName template, BeanFlags flags, PrefabType templateType = PrefabType.Bean)
    {
        animType = kind;
        AdditionPrefabID = new PrefabID(templateType, template);
        SetBeanFlags(flags);
    }

    // Every flag the bean table names ends as the row says: set when listed, false otherwise.
    private void SetBeanFlags(BeanFlags flags)
    {
        // Worked example: Audio | Switchable is 1 + 4 = 5. 5 & 1 and 5 & 4 are nonzero, so
        // HasAudio and IsAdditionSwitchable become true, while the tests against 2, 8, 16 and 32
        // give zero and clear the other four.
        HasAudio = (flags & BeanFlags.Audio) != 0;
        HasAltAudio = (flags & BeanFlags.AltAudio) != 0;
        IsAdditionSwitchable = (flags & BeanFlags.Switchable) != 0;
        IsGeoHidden = (flags & BeanFlags.GeoHidden) != 0;
        IsJump = (flags & BeanFlags.Jump) != 0;
        IsSuperJump = (flags & BeanFlags.SuperJump) != 0;
    }
}
