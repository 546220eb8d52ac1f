using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Data.Localization;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>Language texts with their placeholders filled, culture-invariant; a text that is no valid format shows as it is.</summary>
public static class MenuTexts
{
    public static string Get(int id) => Singleton<LanguageManager>.GetSingleton().GetInfoByID(id);

    public static string Format(int id, params object[] args)
    {
        string text = Get(id);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            Log.Warning("MENU: WARNING: text " + id.ToString(CultureInfo.InvariantCulture) + " is no format: \"" + text + "\"");
            return text;
        }
    }
}
