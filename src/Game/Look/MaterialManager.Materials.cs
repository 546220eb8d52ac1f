using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Collections;

namespace Vantorelle.Game.Look;

// The world's shared materials by key, as the pieces that swap materials read them. Stands in
// until the world look fills it; nothing sets it yet.
public partial class MaterialManager
{
    private static readonly bool s_materialsResetHooked = HookMaterialsReset();

    /// <summary>The world's shared material of each key; none until the world look is set up.</summary>
    public static ArrayUtils.SmartDict<MaterialName, Material?>? Materials;

    private static bool HookMaterialsReset()
    {
        EngineRuntime.Resetting += () => Materials = null;
        return true;
    }
}
