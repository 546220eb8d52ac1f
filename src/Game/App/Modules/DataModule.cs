namespace Vantorelle.Game.App.Modules;

/// <summary>Holds one feature's state for as long as the game runs.</summary>
public interface DataModule : Module
{
}
