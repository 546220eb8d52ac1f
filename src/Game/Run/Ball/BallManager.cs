using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Ui.Revival;

namespace Vantorelle.Game.Run.Ball;

/// <summary>
/// The ball kinds and the choice of ball: which kind is in use, which may be tried, and the
/// sorted ball lists. Registered as the ball data module, it stores the kind of every ball
/// change (<see cref="LocalMessageType.CC_CHANGE_BALL"/>) as the ball in use.
/// </summary>
public sealed partial class BallManager : DataModule
{
    private const string Tag = "BLMN";

    /// <summary>
    /// The ball kind in use: the stored choice (the newest owned ball when none is stored), and
    /// the default ball while a climbing-tower run is on.
    /// </summary>
    public static BallType m_currentBallType => ClimbingTowerDataModule.IsClimbing ? BallType.DefaultBall : StoredBallType;

    /// <summary>The stored choice of ball; a stored text that is not a ball kind is logged and read as the newest owned ball.</summary>
    public static BallType StoredBallType
    {
        get
        {
            int newest = GetNewestBallId();
            string text = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_CURRENT_USER_BALL, Num(newest));
            if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int kind) && Enum.IsDefined((BallType)kind))
            {
                return (BallType)kind;
            }
            Log.Module(Tag, LogLevel.Error, "the stored ball \"" + text + "\" is not a ball kind; using ball " + Num(newest));
            return (BallType)newest;
        }
    }

    public string GetName() => DataNames.BallDataModule;

    public void SubscribeEvents(EventSystem eventSystem) => eventSystem.SubscribeEvent(LocalMessageType.CC_CHANGE_BALL, this);

    public void HandleEvent(EventObject eventObject)
    {
        if (eventObject.Type != LocalMessageType.CC_CHANGE_BALL)
        {
            return;
        }
        int? kind = eventObject.m_eventObject switch
        {
            BallType type => (int)type,
            int number => number,
            _ => null,
        };
        if (kind is not int chosen || !Enum.IsDefined((BallType)chosen))
        {
            Log.Module(Tag, LogLevel.Error, "a ball change without a ball kind (" + (eventObject.m_eventObject ?? "null") + ") is ignored");
            return;
        }
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_CURRENT_USER_BALL, Num(chosen));
    }

    private static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);
}
