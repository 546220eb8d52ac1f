namespace Vantorelle.Game.Core.Modules;

/// <summary>A screen that re-applies its texts when the language changes; the screen calls it itself.</summary>
public interface ILanguage
{
    void OnLanguageChange();
}
