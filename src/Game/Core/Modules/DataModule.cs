namespace Vantorelle.Game.Core.Modules;

/// <summary>Holds one feature's state for as long as the game runs.</summary>
public interface DataModule : Module
{
}
