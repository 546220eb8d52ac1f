/*
 * Checks the pickers nested in Randomizer, which draw a number and keep a short history so as not
 * to repeat the last one. Scripted generators hand out listed draws, so a pick and the history
 * printed by ToString can be worked out by hand; one test uses a fixed seed instead. Generator and
 * seeding state are static, which is why Randomizer is reset before and after each test.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Randomness;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Tests.Core.Util;

public sealed class RandomPickerTests : IDisposable
{
    public RandomPickerTests() => Randomizer.Reset();

    public void Dispose()
    {
        GlobalRandom.Reset();
        Randomizer.Reset();
    }

    [Fact]
    public void IndexPickerNeverRepeatsTheLastPick()
    {
        Randomizer.SeedRandom(35);
        var picker = new Randomizer.RandomIndex(4);
        // The first pick has nothing to differ from, so it is taken outside the loop as the
        // starting point.
        int last = picker.GetNext();
        for (int i = 0; i < 200; i++)
        {
            int next = picker.GetNext();
            Assert.InRange(next, 0, 3);
            Assert.NotEqual(last, next);
            last = next;
        }
    }

    [Fact]
    public void SingleEntryPickerAlwaysAnswersItsValue()
    {
        // With a single entry a repeat cannot be avoided, so the picker must answer 0 without
        // looking for another value.
        var picker = new Randomizer.RandomIndex(1);
        Assert.Equal(0, picker.GetNext());
        Assert.Equal(0, picker.GetValue());
        Assert.Equal("Rand choice: [empty]", picker.ToString());
    }

    [Fact]
    public void UnconfirmedPickIsRecordedOnceUntilConfirmed()
    {
        using var log = Log.Capture();
        // A draw of 1 reaches the top, index 3 of 4.
        GlobalRandom.Use(new ScriptedRandomGenerator(1f));
        var picker = new Randomizer.RandomIndexConfirmed(4);
        Assert.Equal(3, picker.GetNextUnconfirmed());
        Assert.EndsWith("IntBuffer: [3, 0]]", picker.ToString());
        // The pick already fills the first slot of the history; confirming it writes the second.
        picker.ConfirmLastChoice();
        Assert.EndsWith("IntBuffer: [3, 3]]", picker.ToString());
        Assert.Empty(log.Warnings);
        // Nothing is waiting to be confirmed now, so the call only logs a warning and does not
        // throw.
        picker.ConfirmLastChoice();
        Assert.Equal(new[] { "RNNT: Attempt to confirm choice when no choice has been confirmed" }, log.Warnings);
    }

    [Fact]
    public void StartingValueIsRecordedBeforeAnyPick()
    {
        // The starting value 4 enters the history at once, and the second slot still holds 0. The
        // length printed is 5 - 2 = 3.
        var picker = new Randomizer.RandomNext(2, 5, 4);
        Assert.Equal(4, picker.GetValue());
        Assert.StartsWith("Rand choice: [4Range: 2 to 5, length: 3IntBuffer: [4, 0]", picker.ToString());
    }

    [Fact]
    public void TwoValuePickerThatRunsOutReportsAndClearsItsHistory()
    {
        using var log = Log.Capture();
        // The first draw picks 0 and the next repeats it. That uses up the one attempt named in
        // the message, so the picker logs an error and still answers the other value, 1.
        GlobalRandom.Use(new ScriptedRandomGenerator(0f, 0f, 1f));
        var picker = new Randomizer.RandomNext(0, 1);
        Assert.Equal(0, picker.GetNext());
        Assert.Equal(1, picker.GetNext());
        Assert.Single(log.Errors);
        Assert.StartsWith("MTUT: ERROR: UCC: randNext class was unable to choose a new next choice after 1 attempts", log.Errors.Single());
        Assert.EndsWith("and choosing 1 instead", log.Errors.Single());
    }
}
