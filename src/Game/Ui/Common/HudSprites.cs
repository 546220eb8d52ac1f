using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The in-run screen's sprites by name from the common atlas. A name the atlas does not have yet
/// is drawn with the closest picture it does have and logged once.
/// </summary>
public static class HudSprites
{
    private static readonly HashSet<string> Logged = new();

    static HudSprites() => EngineRuntime.Resetting += Logged.Clear;

    /// <summary>What stands in for a picture the atlas lacks.</summary>
    public static string StandInFor(string name) => name switch
    {
        "pause" => "tab_levels",
        "home" => "tab_home",
        "continue" => "arrow_right",
        "录像01" or "录像02" => "video",
        _ => "white",
    };

    /// <summary>The atlas entry drawn for <paramref name="name"/>.</summary>
    public static string Resolve(string name)
    {
        if (CommonLook.Atlas.GetSprite(name) is not null)
        {
            return name;
        }
        string standIn = StandInFor(name);
        if (Logged.Add(name))
        {
            Log.Info("MNVW: no sprite \"" + name + "\" yet; drawn as \"" + standIn + "\"");
        }
        return standIn;
    }

    public static void Apply(UISprite sprite, string name, int width, int height, int depth) =>
        CommonLook.Setup(sprite, Resolve(name), width, height, depth);
}
