namespace Vantorelle.Game.App.Loading;

/// <summary>The named stages of the first loading.</summary>
public enum LoadingStage
{
    Reading = 0,
    Loading = 1,
    Configuring = 2,
    Creating = 3,
    Spooling = 4,
    Extending = 5,
    Grooving = 6,
}
