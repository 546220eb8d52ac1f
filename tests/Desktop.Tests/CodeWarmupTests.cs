using System.Runtime;

namespace Vantorelle.Desktop.Tests;

/// <summary>
/// The warm-up leaves nothing for the main thread to compile on the first call of what the game
/// meets late in a run: an interface method's implementation (a screen's OnOpen, an iterator's
/// MoveNext), the game's own generic collection over one of its structs, the base library's
/// collection and sort over it, a closed generic method.
/// </summary>
public class CodeWarmupTests
{
    [Fact]
    public void The_first_calls_after_the_warm_up_compile_nothing()
    {
        Assert.True(CodeWarmup.Run(new[] { typeof(CodeWarmupTests).Assembly }) > 0);

        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        int total = WarmupFixture.Play();
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal(WarmupFixture.Expected, total);
        Assert.Equal(0, compiled);
    }
}
