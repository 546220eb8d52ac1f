/*
 * Tests ActiveCount and ActiveAdvCount, which hold a run of whole numbers and move each between an
 * active and an inactive list, with a paused list in the second type. The checks rest on list
 * order, because a moved value is appended to the end of its new list, and on each value being in
 * one list at a time. The last test covers the array helpers.
 */
using Vantorelle.Game.Core.Collections;

namespace Vantorelle.Game.Tests.Core.Collections;

public class ActiveArrayTests
{
    [Fact]
    public void ActivatingMovesValuesBetweenTheLists()
    {
        // The arguments are the last and the first value, both included, so this holds 1 to 5. All
        // start inactive.
        var count = new ArrayUtils.ActiveCount(5, 1);
        Assert.Equal(5, count.TotalInactive);
        Assert.True(count.NoneActive);
        Assert.True(count.AllInactive);

        Assert.True(count.Activate(3));
        Assert.True(count.Activate(1));
        Assert.Equal(new[] { 3, 1 }, count.GetActives());
        Assert.Equal(new[] { 2, 4, 5 }, count.GetInactives());
        // Activate reports whether anything changed: 3 is already active and 9 is outside the run,
        // so both give false.
        Assert.False(count.Activate(3));
        Assert.False(count.Activate(9));
        Assert.True(count.Deactivate(3));
        // A deactivated value goes to the end and does not return to its sorted place.
        Assert.Equal(new[] { 2, 4, 5, 3 }, count.GetInactives());
    }

    [Fact]
    public void TextListsBothListsAndOptionallyTheFlags()
    {
        var count = new ArrayUtils.ActiveCount(5, 1);
        count.Activate(3);
        Assert.Equal("Active: 3, Inactive: 1, 2, 4, 5", count.ToString());

        var three = new ArrayUtils.ActiveCount(3, 1);
        three.Activate(2);
        // The flags follow the order of the values, not of the lists, so activating 2 out of 1 to
        // 3 sets the middle one.
        Assert.EndsWith("\n  False, True, False", three.ToString(true));
    }

    [Fact]
    public void PausingTakesAValueOutOfItsListUntilUnpaused()
    {
        var count = new ArrayUtils.ActiveAdvCount(3, 1);
        Assert.True(count.Pause(2));
        Assert.Equal(new[] { 1, 3 }, count.GetInactives());
        Assert.Equal(new[] { 2 }, count.GetPaused());
        Assert.EndsWith(", Paused: 2", count.ToString());
        Assert.True(count.Unpause(2));
        Assert.Equal(new[] { 1, 3, 2 }, count.GetInactives());
        Assert.True(count.NonePaused);
    }

    [Fact]
    public void APausedEntryStaysInOneListWhenItsStateChanges()
    {
        var count = new ArrayUtils.ActiveAdvCount(3, 1);
        count.Pause(2);
        // Activating a paused value succeeds but only changes its remembered state: it stays in
        // the paused list and enters the active one when unpaused. GetActives gives null, not an
        // empty array, while nothing is active.
        Assert.True(count.Activate(2));
        Assert.Null(count.GetActives());
        Assert.Equal(new[] { 1, 3 }, count.GetInactives());
        Assert.Equal(new[] { 2 }, count.GetPaused());
        count.Unpause(2);
        Assert.Equal(new[] { 2 }, count.GetActives());
        Assert.Equal(new[] { 1, 3 }, count.GetInactives());

        count.Pause(1);
        count.Activate(1);
        count.Deactivate(1);
        count.Unpause(1);
        // Pausing 1 left only 3 in the list, so 1 comes back behind it even though its state ended
        // where it began.
        Assert.Equal(new[] { 3, 1 }, count.GetInactives());
        // At the end 2 is active, 3 and 1 are inactive and nothing is paused: 1 + 2 + 0 makes 3,
        // so no value is lost or listed twice.
        Assert.Equal(3, count.TotalActive + count.TotalInactive + count.TotalPaused);
    }

    [Fact]
    public void ResetMakesEveryEntryInactive()
    {
        var count = new ArrayUtils.ActiveAdvCount(4, 1);
        count.Activate(2);
        count.Activate(4);
        count.Pause(3);
        count.Reset();
        Assert.True(count.NoneActive);
        Assert.True(count.NonePaused);
        // Unlike deactivating one by one, Reset restores the ascending order.
        Assert.Equal(new[] { 1, 2, 3, 4 }, count.GetInactives());
        Assert.True(count.Activate(3));
        Assert.Equal(new[] { 1, 2, 4 }, count.GetInactives());
    }

    [Fact]
    public void ClearedArrayHoldsNothingAndAnEmptyRunIsNotValid()
    {
        var count = new ArrayUtils.ActiveCount(3, 1);
        // Clear drops the values themselves, whereas Reset keeps them and only changes their
        // state.
        count.Clear();
        Assert.True(count.IsEmpty);
        Assert.False(count.Contains(1));
        Assert.False(count.Activate(1));
        Assert.Equal(0, count.TotalActive + count.TotalInactive);

        // The last value 2 lies below the first value 3, so the run is empty: it is marked not
        // valid and its lists are null.
        var none = new ArrayUtils.ActiveCount(2, 3);
        Assert.True(none.IsNotValid);
        Assert.Null(none.GetInactives());
        Assert.False(none.Activate(2));
    }

    [Fact]
    public void IntArrayHelpersCountOutAndList()
    {
        // Equal bounds give one value because both ends are included; a last value below the first
        // gives null.
        Assert.Equal(new[] { 3 }, ArrayUtils.CountOutArray(3, 3));
        Assert.Null(ArrayUtils.CountOutArray(2, 3));
        Assert.Equal("4, 5", ArrayUtils.IntArrayToString(new[] { 4, 5 }));
        Assert.Equal("NULL", ArrayUtils.IntArrayToString(null));
        Assert.Equal("EMPTY", ArrayUtils.IntArrayToString(System.Array.Empty<int>()));
    }
}
