namespace Vantorelle.Engine.Randomness;

/// <summary>
/// Hands out a chosen list of values in turn (repeating the list), for tests that need exact
/// draws. Seeding is recorded and restarts the list.
/// </summary>
public sealed class ScriptedRandomGenerator : IRandomGenerator
{
    private readonly float[] _values;
    private int _next;

    public ScriptedRandomGenerator(params float[] values)
    {
        _values = values.Length == 0 ? new[] { 0f } : values;
    }

    public List<int> Seeds { get; } = new();

    public int Draws { get; private set; }

    public void SetSeed(int seed)
    {
        Seeds.Add(seed);
        _next = 0;
    }

    public float NextValue()
    {
        float value = _values[_next];
        _next = (_next + 1) % _values.Length;
        Draws++;
        return value;
    }
}
