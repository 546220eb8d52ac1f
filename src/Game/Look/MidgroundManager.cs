using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Look;

/// <summary>The roadside scenery. Until it is built this stands in with empty bodies, reached through <see cref="Instance"/>.</summary>
public class MidgroundManager
{
    static MidgroundManager() => EngineRuntime.Resetting += () => Instance = new MidgroundManager();

    public static MidgroundManager Instance { get; set; } = new();

    public virtual void Initialize(int worldIndex)
    {
    }

    public virtual void UpdateMidground(float y)
    {
    }

    public virtual void StartGeneratingFor(int newWorldIndex)
    {
    }

    /// <summary>Removes the roadside scenery blocks.</summary>
    public virtual void TryClear()
    {
    }

    /// <summary>Builds the roadside scenery of a world, raised by <paramref name="yOffset"/> when given.</summary>
    public virtual void ConfigureMidground(int worldIndex, float? yOffset = null)
    {
    }
}
