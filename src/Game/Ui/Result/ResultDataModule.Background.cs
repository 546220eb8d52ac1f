using System.Numerics;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.States;

namespace Vantorelle.Game.Ui.Result;

/// <summary>The one dark background behind every result screen, which the four screens share.</summary>
public sealed partial class ResultDataModule
{
    /// <summary>
    /// A result screen calls this when it opens (or builds its root): without a live background one
    /// is made from its template under the launcher's UI root.
    /// </summary>
    public void ShowBackground()
    {
        if (EngineObject.IsAlive(bg))
        {
            return;
        }
        ResultTemplates.EnsureDefined();
        GameObject? template = Resources.Load<GameObject>(ResultTemplates.BackgroundPath);
        if (template is null)
        {
            bg = null;
            return;
        }
        bg = EngineObject.Instantiate(template);
        Transform? root = LaunchState.Launcher?.Root?.Transform;
        if (root is not null)
        {
            bg.Transform.SetParent(root, false);
        }
        bg.Transform.LocalPosition = Vector3.Zero;
        bg.Transform.LocalScale = Vector3.One;
    }

    /// <summary>A result screen calls this when it closes: the background goes once no result screen is open.</summary>
    public void ReleaseBackground()
    {
        if (IsOpenResult())
        {
            return;
        }
        if (EngineObject.IsAlive(bg))
        {
            EngineObject.Destroy(bg!);
        }
        bg = null;
    }
}
