using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Level.Templates;

/// <summary>The plain objects of the run: the tile root (with its <c>Tile</c>), the debug root and text, and the pooled sound player.</summary>
public static class CoreTemplates
{
    public static void Build(TemplateBuilder t, PrefabName name)
    {
        switch (name)
        {
            case PrefabName.Root:
                t.Add<Tile>();
                MarkLookTemplates.Build(t);
                break;
            case PrefabName.RootDebug:
                t.Add<Tile>();
                MarkLookTemplates.Build(t);
                t.Child("text", c => c.At(0f, 0f, -0.3f).Add<TextMesh>(m => { m.Text = string.Empty; m.CharacterSize = 0.2f; }));
                break;
            case PrefabName.DebugText:
                t.Add<TextMesh>(m => { m.Text = string.Empty; m.CharacterSize = 0.2f; });
                break;
            default:
                t.Add<AudioSource>(a => a.PlayOnAwake = false);
                break;
        }
    }
}
