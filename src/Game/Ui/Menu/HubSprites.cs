using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// The hub's sprites by name from the common atlas. A name the atlas does not have yet is drawn
/// with a stand-in shape (a tinted square, or the round dial) and logged once.
/// </summary>
public static class HubSprites
{
    private static readonly HashSet<string> Logged = new();

    static HubSprites() => EngineRuntime.Resetting += Logged.Clear;

    public static void Apply(UISprite sprite, string name, int width, int height, int depth, string standIn = "white", UISpriteType type = UISpriteType.Simple)
    {
        bool present = CommonLook.Atlas.GetSprite(name) is not null;
        if (!present && Logged.Add(name))
        {
            Log.Info("HUB: no sprite \"" + name + "\" yet; drawn as \"" + standIn + "\"");
        }
        CommonLook.Setup(sprite, present ? name : standIn, width, height, depth, present ? UISpriteType.Simple : type);
    }
}
