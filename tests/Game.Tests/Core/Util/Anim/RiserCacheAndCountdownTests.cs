/*
 * Checks three animation helpers: the floatTriBool record, the BatchAnimator riser cache that
 * stores such records under a pair of tile indices, and the TweenTime count-down that writes to a
 * UILabel on its own GameObject. The tests share static engine and game state, so the constructor
 * resets it and installs a table loader, and Dispose clears it again around each test. Time moves
 * only when a test steps the headless host or advances its clock. The count-down tests build their
 * objects through Countdown, then step frames and read the label.
 */
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Util.Anim;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Tools.TableBuilder;

namespace Vantorelle.Game.Tests.Core.Util.Anim;

/// <summary>The one-frame riser cache with its triple record, and the count-down label.</summary>
public sealed class RiserCacheAndCountdownTests : IDisposable
{
    /// <summary>
    /// Only the English column is filled. Row 411 has three placeholders, for minutes, seconds and
    /// the tween's index; row 412 leaves its placeholder unclosed, so formatting it must fail.
    /// </summary>
    private const string Texts =
        "id\tnotes\tenglish\tspanish\tchinesesimplified\tchinesetraditional\tjapanese\tfrench\tgerman\titalian\tdutch\trussian\tarabic\tkorean\n"
        + "411\tunlock count-down\tOpens in {0}:{1} (level {2})\t\t\t\t\t\t\t\t\t\t\t\n"
        + "412\tbroken\tOpens in {0:\t\t\t\t\t\t\t\t\t\t\t\n";

    /// <summary>
    /// Field initializers run before the constructor body, so the host is already started when the
    /// singletons and tables are reset.
    /// </summary>
    private readonly HeadlessHost _host = HeadlessHost.Start();

    public RiserCacheAndCountdownTests()
    {
        SingletonSlots.ResetAll();
        Prefs.Reset();
        LocalModelManager.Reset();
        byte[] texts = TableEncoder.Encode(TableSchemas.All.Single(s => s.Name == Language_languagetable.data_file), TsvTable.Parse("texts", Texts));
        // Only the language table is replaced by the encoded rows; other paths still load through
        // Resources.
        LocalModelManager.Loader = path => path.EndsWith("/" + Language_languagetable.data_file, StringComparison.Ordinal) ? texts : Resources.LoadBytes(path);
    }

    public void Dispose()
    {
        LocalModelManager.Reset();
        SingletonSlots.ResetAll();
        Prefs.Reset();
        EngineRuntime.Reset();
    }

    [Fact]
    public void TheTripleMarksUnsetValuesAndReportsIndicesOutsideItsThree()
    {
        var one = new floatTriBool(2.5f);
        Assert.Equal((2.5f, -1f, -1f, false), (one.i, one.j, one.k, one.boolean));
        Assert.True(one.NotNull(0));
        Assert.False(one.NotNull(1));
        Assert.True(one.hasNull);
        Assert.False(one.isNull);

        // An index outside 0 to 2 is logged, not thrown: Get answers -1, Set changes nothing and
        // NotNull answers true, giving one log entry for each of the three calls.
        using (LogCapture log = Log.Capture())
        {
            Assert.Equal(-1f, one.Get(3));
            one.Set(-1, 7f);
            Assert.True(one.NotNull(5));
            Assert.Equal(3, log.Entries.Count(e => e.Level == LogLevel.Log && e.Text.Contains("'index' index with an invalid value", StringComparison.Ordinal)));
            Assert.Contains("(outside range of 0 to 2)", log.Lines.First());
        }
        Assert.Equal((2.5f, -1f, -1f), (one.i, one.j, one.k));

        var full = new floatTriBool(1f, 2f, 3f, true);
        full.Set(1, 5f);
        Assert.Equal(5f, full.Get(1));
        // Nullify clears the three numbers but leaves the flag, so isNull does not depend on
        // boolean.
        full.Nullify();
        Assert.True(full.isNull && full.boolean);
    }

    [Fact]
    public void RisersAreCachedForOneFrameTheFirstValuesStayAndAnAbsentRowReadsUnset()
    {
        BatchAnimator batch = BatchAnimator.Instance;
        Assert.Equal(BatchAnimator.ObjectName, batch.GameObject.Name);
        Assert.Same(batch, BatchAnimator.Instance);

        Assert.False(batch.RiserBatched(0, 4));
        batch.BatchRiser(0, 4, 0.1f, 0.2f, 0.3f, false);
        Assert.True(batch.RiserBatched(0, 4));
        // The key is an ordered pair: values batched for 0, 4 are not found under 4, 0.
        Assert.False(batch.RiserBatched(4, 0));
        using (LogCapture log = Log.Capture())
        {
            // A second batch for the same pair in the same frame is refused with an error, and the
            // first values stay.
            batch.BatchRiser(0, 4, new floatTriBool(9f, true));
            Assert.Equal("Error BRS_RAE - attempt to redundantly batch already existing riser anim values for tile index: 0, 4", Assert.Single(log.Errors));
        }
        Assert.Equal(new floatTriBool(0.1f, 0.2f, 0.3f, false), batch.GetBatchedRiser(0, 4));

        // One step ends the frame and drops the cached values, so the next read logs an error and
        // answers an unset record.
        _host.Step();
        Assert.False(batch.RiserBatched(0, 4));
        using (LogCapture log = Log.Capture())
        {
            floatTriBool absent = batch.GetBatchedRiser(0, 4);
            Assert.True(absent.isNull);
            Assert.False(absent.boolean);
            Assert.Single(log.Errors);
        }

        EngineRuntime.Reset();
        Assert.NotSame(batch, BatchAnimator.Instance);
    }

    /// <summary>
    /// Builds a count-down that began a minute ago and has the given time left. The label is added
    /// beside the tween on one GameObject, and index 3 supplies the level number in text 411.
    /// </summary>
    private (TweenTime Tween, UILabel Label) Countdown(TimeSpan left, TweenTime.ETimeFormat format, int languageID = 0)
    {
        var go = new GameObject("label_time");
        UILabel label = go.AddComponent<UILabel>();
        TweenTime tween = go.AddComponent<TweenTime>();
        DateTime now = _host.Clock.Now;
        tween.m_startTime = now.AddMinutes(-1);
        tween.m_endTime = now + left;
        tween.format = format;
        tween.languageID = languageID;
        tween.index = 3;
        return (tween, label);
    }

    [Fact]
    public void TheCountDownShowsHoursOrTheLanguageFormWithWholeMinutesAndFinishesOnce()
    {
        // The spare 500 ms keeps the 0.1 s step from changing the displayed second. The language
        // form has no hours, so 1 h 5 min 7 s reads as 65:07.
        TimeSpan left = new TimeSpan(1, 5, 7) + TimeSpan.FromMilliseconds(500);
        (TweenTime hours, UILabel hoursLabel) = Countdown(left, TweenTime.ETimeFormat.HOUR_MINUTE_SECOND);
        (TweenTime minutes, UILabel minutesLabel) = Countdown(left, TweenTime.ETimeFormat.LANGUAGE_MINUTE_SECOND, 411);
        int finished = 0;
        hours.onFinished = () => finished++;

        _host.Step(0.1f);
        Assert.Equal("01:05:07", hoursLabel.Text);
        Assert.Equal("Opens in 65:07 (level 3)", minutesLabel.Text);

        _host.Clock.Advance(left);
        _host.Step(0.1f);
        // The second step after the end shows that a finished tween is disabled and does not call
        // onFinished again; the label keeps its last text.
        _host.Step(0.1f);
        Assert.False(hours.Enabled);
        Assert.Equal(1, finished);
        Assert.Equal("01:05:07", hoursLabel.Text);
    }

    [Fact]
    public void ALanguageTextThatIsNoFormatShowsAsItIsAndIsReportedOnce()
    {
        (_, UILabel label) = Countdown(TimeSpan.FromMinutes(5), TweenTime.ETimeFormat.LANGUAGE_MINUTE_SECOND, 412);
        using LogCapture log = Log.Capture();
        // Steps longer than a second make the displayed time change between frames, yet the failed
        // format is logged once and the raw text stays.
        _host.StepFrames(3, 1.1f);
        Assert.Equal("Opens in {0:", label.Text);
        Assert.Single(log.Errors);
    }

    [Fact]
    public void ACountDownOutsideItsWindowOrWithoutALabelFinishesWithoutFailing()
    {
        var watcher = new GameObject("watcher").AddComponent<TweenTime>();
        int finished = 0;
        // The window opens a minute from now, so the tween finishes on its first step instead of
        // waiting for the start.
        watcher.m_startTime = _host.Clock.Now.AddMinutes(1);
        watcher.m_endTime = _host.Clock.Now.AddMinutes(2);
        watcher.onFinished = () => finished++;
        _host.Step();
        Assert.False(watcher.Enabled);
        Assert.Equal(1, finished);

        // Inside its window a tween without a label keeps running.
        var silent = new GameObject("silent").AddComponent<TweenTime>();
        silent.m_startTime = _host.Clock.Now;
        silent.m_endTime = _host.Clock.Now.AddMinutes(2);
        _host.Step();
        Assert.True(silent.Enabled);
    }
}
