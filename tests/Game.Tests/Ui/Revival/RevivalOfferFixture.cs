/*
 * Sets up the static run state and the platform hooks that revival offer tests start from, and
 * offers helpers to write settings and read views. A test adjusts Remote or the stored settings
 * first and opens its view afterwards, then reads labels, visibility or the report rows. Much of
 * the state touched here is static and outlives one test object, so Dispose clears it.
 */
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tests.Ui.Common;
using Vantorelle.Game.Ui.Revival;

namespace Vantorelle.Game.Tests.Ui.Revival;

/// <summary>
/// Every module registered, a run of level 12 that died with a checkpoint at 40 %, the device online,
/// remote values answered from <see cref="Remote"/> and the report rows recorded.
/// </summary>
public abstract class RevivalOfferFixture : CommonFixture
{
    protected readonly List<string> Rows = new();
    protected readonly Dictionary<string, string> Remote = new();

    protected RevivalOfferFixture()
    {
        GameManager.WorldNum = 12;
        GameManager.m_archivingController = new ArchivingController(12)
        {
            m_currentArchivingData = new ArchivingData { m_progress = 0.40f },
            m_archivingInSituData = new ArchivingInSituData(),
        };
        RevivalTexts.Online = () => true;
        // The method name is ignored and the third argument is the key: fewer than three
        // arguments, a key that is not a string, or a key absent from Remote all answer null.
        NativeUtils.Instance.StringAnswer = (method, args) => args.Length > 2 && args[2] is string key && Remote.TryGetValue(key, out string? v) ? v : null;
        // Keeps the payload, which is the second argument, of reportTrackle calls in sending
        // order; a null payload is stored as an empty string.
        NativeUtils.Instance.Sent += (name, args) =>
        {
            if (name == "reportTrackle" && args.Length > 1)
            {
                Rows.Add(args[1]?.ToString() ?? string.Empty);
            }
        };
    }

    protected static string Stamp(DateTime time) => DateTimeTool.DateTimeToString(time, DateTimeTool.StoredPattern);

    protected static DateTime Now => DateTimeTool.NowTime;

    protected static void Store(EncodeConfig.Key key, string value) => EncodeConfig.SetConfigUnecode(key, value);

    protected static string Stored(EncodeConfig.Key key) => EncodeConfig.GetConfigUnecode(key, "(none)");

    protected static string LabelText(string view, string name) => Named(view, name).GetComponent<UILabel>()!.Text;

    /// <summary>
    /// Takes the parents into account, so an object that is itself active but sits under a hidden
    /// block counts as not shown.
    /// </summary>
    protected static bool Shown(string view, string name) => Named(view, name).ActiveInHierarchy;

    /// <summary>Plays out the count animation (0.6 s) and a little more.</summary>
    protected void PlayOut() => Host.StepFor(1f);

    public override void Dispose()
    {
        // The answer hook and run state are cleared before the base class tears down its part.
        NativeUtils.Instance.StringAnswer = null;
        ClimbingTowerDataModule.IsClimbing = false;
        GameManager.ResetRunState();
        base.Dispose();
    }
}
