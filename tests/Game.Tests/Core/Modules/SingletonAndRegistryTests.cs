
/*
 * Checks that Singleton builds one instance per class on first request, and that RegisterAble
 * keeps its keys in the order they were first added. Counted tallies its constructor runs in a
 * static field, which shows when a new instance is really built.
 */
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Tests.App;

namespace Vantorelle.Game.Tests.Core.Modules;

public sealed class SingletonAndRegistryTests : AppFixture
{
    private sealed class Counted
    {
        public static int Built;

        public Counted() => Built++;
    }

    private sealed class Other
    {
    }

    [Fact]
    public void SingletonIsBuiltOnceOnFirstUseAndPerClass()
    {
        Counted.Built = 0;
        Assert.Equal(0, Counted.Built);
        Counted first = Singleton<Counted>.GetSingleton();
        Assert.Same(first, Singleton<Counted>.GetSingleton());
        Assert.Equal(1, Counted.Built);
        Assert.NotNull(Singleton<Other>.GetSingleton());

        // ResetAll drops the held instances, so the next request builds another, while "first"
        // still refers to the old one.
        SingletonSlots.ResetAll();
        Assert.NotSame(first, Singleton<Counted>.GetSingleton());
    }

    [Fact]
    public void RegisterReplacesInPlaceAndKeysAreALiveViewInFirstOrder()
    {
        var registry = new RegisterAble<string, object>();
        // Fetched before anything is registered and not fetched again, so the later checks prove
        // that this list follows the registry.
        IReadOnlyList<string> keys = registry.GetAllKeys();
        object a1 = new(), a2 = new(), b = new(), c = new();
        registry.Register("a", a1);
        registry.Register("b", b);
        // Registering "a" again swaps its value but keeps its place ahead of "b".
        registry.Register("a", a2);

        Assert.Equal(new[] { "a", "b" }, keys);
        Assert.Same(a2, registry.GetByKey("a"));

        registry.UnRegister("missing");
        registry.UnRegister("a");
        // Removing a key that is already gone has to pass without an exception.
        registry.UnRegister("a");
        Assert.Null(registry.GetByKey("a"));
        registry.Register("c", c);
        Assert.Equal(new[] { "b", "c" }, keys);
    }
}
