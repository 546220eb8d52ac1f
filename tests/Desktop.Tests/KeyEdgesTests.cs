using Vantorelle.Engine.Input;
using Vantorelle.Engine.RaylibBackend;

namespace Vantorelle.Desktop.Tests;

public class KeyEdgesTests
{
    [Theory]
    // down, pressed, released, queued => held, pressed, released
    [InlineData(true, true, false, true, true, true, false)]    // a press held over the frame's end
    [InlineData(false, false, false, true, false, true, true)]  // a tap down and up within one frame
    [InlineData(true, false, false, false, true, false, false)] // held since an earlier frame
    [InlineData(false, false, true, false, false, false, true)] // let go this frame
    [InlineData(false, false, false, false, false, false, false)]
    public void ATapOfOneFrameCountsAsAPressAndARelease(bool down, bool pressed, bool released, bool queued, bool held, bool wasPressed, bool wasReleased)
    {
        var frame = new InputFrame();
        KeyEdges.Apply(frame, KeyCode.Escape, down, pressed, released, queued);
        Assert.Equal((held, wasPressed, wasReleased),
            (frame.KeysHeld.Contains(KeyCode.Escape), frame.KeysPressed.Contains(KeyCode.Escape), frame.KeysReleased.Contains(KeyCode.Escape)));
    }

    [Fact]
    public void TheQueueIsReadToItsEndEachFrame()
    {
        var queue = new Queue<int>(new[] { 256, 65, 0, 66 });
        var keys = new HashSet<int> { 1 };
        KeyEdges.Drain(() => queue.Count > 0 ? queue.Dequeue() : 0, keys);
        Assert.Equal(new[] { 65, 256 }, keys.Order());
    }
}
