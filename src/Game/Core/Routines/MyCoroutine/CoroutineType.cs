namespace Vantorelle.Game.Core.Routines.MyCoroutine;

/// <summary>The categories of <see cref="CoroutineManager"/>; there is no 0.</summary>
public enum CoroutineType
{
    UI = 1,
    WWW = 2,
    Resources = 3,
    AssetBundle = 4,
}
