using Vantorelle.Engine.RaylibBackend;

namespace Vantorelle.Desktop.Tests;

public class TypedCharactersTests
{
    [Fact]
    public void EveryReaderOfAFrameGetsTheSameTextAndBadCodePointsAreDropped()
    {
        var queue = new Queue<int>(new[] { 'h', 'é', 0x1F3B5, 0xD800, 0x110000, 'i', 0 });
        var reader = new TypedCharacters(() => queue.Count > 0 ? queue.Dequeue() : 0);

        // The game's input source and the UI both read in frame 7: neither may starve the other.
        Assert.Equal("hé🎵i", reader.ForFrame(7));
        Assert.Equal("hé🎵i", reader.ForFrame(7));

        queue.Enqueue('x');
        Assert.Equal("x", reader.ForFrame(8));
        Assert.Equal("", reader.ForFrame(9));
    }
}
