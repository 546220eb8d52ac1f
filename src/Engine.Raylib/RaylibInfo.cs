namespace Vantorelle.Engine.RaylibBackend;

/// <summary>Marks the Raylib back end assembly.</summary>
public static class RaylibInfo
{
    public const string Name = "Raylib";
}
