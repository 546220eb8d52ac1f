namespace Vantorelle.Game.Tests.Ui.Result;

/// <summary>A random source that answers the given draws in turn.</summary>
internal sealed class ScriptedRandom(params int[] draws) : Random
{
    private int _next;

    public override int Next(int minValue, int maxValue) => draws[_next++ % draws.Length];
}
