using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Data;

/// <summary>
/// UI texts by id. The language choice is not here yet: every text comes from the English column.
/// </summary>
public sealed class LanguageManager
{
    /// <summary>The UI text of the id; a missing row is logged and answers the id in brackets.</summary>
    public string GetInfoByID(int id)
    {
        var row = LocalModelManager.Instance.GetLanguage_languagetableModelInstance().GetElementById(id);
        if (row is null)
        {
            Log.Error($"LanguageManager.GetInfoByID------>no text {id}");
            return "[" + id.ToString(System.Globalization.CultureInfo.InvariantCulture) + "]";
        }
        return row.english;
    }
}
