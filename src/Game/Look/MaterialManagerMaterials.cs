using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Collections;

namespace Vantorelle.Game.Look;

/// <summary>
/// Gives <see cref="MaterialManager"/> its table of the world's shared materials by key while the
/// world look has none of its own. A static member of that name on the class itself takes
/// precedence over this one, so once the world look declares it this goes unused.
/// </summary>
public static class MaterialManagerMaterials
{
    private static ArrayUtils.SmartDict<MaterialName, Material?>? materials;

    static MaterialManagerMaterials() => EngineRuntime.Resetting += () => materials = null;

    extension(MaterialManager)
    {
        /// <summary>The world's shared material of each key; none until the world look is set up.</summary>
        public static ArrayUtils.SmartDict<MaterialName, Material?>? Materials
        {
            get => materials;
            set => materials = value;
        }
    }
}
