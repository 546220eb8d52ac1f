using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Scene;

// Re-placing an object laid out for one screen shape on the current one.
public static partial class TransformUtils
{
    /// <summary>
    /// Multiplies the local x by the screen's width-to-height ratio over
    /// <paramref name="workingAspectRatio"/>, the ratio the object was laid out for. Each call
    /// multiplies again. A ratio that is not positive is logged and the object left as it is.
    /// </summary>
    public static void SetRelativeToCorner(Transform? transform, float workingAspectRatio, bool preVerified = false)
    {
        if (transform is null || (!preVerified && transform.IsDestroyed))
        {
            return;
        }
        if (!(workingAspectRatio > 0f))
        {
            Log.Module(LogTag, LogLevel.Error, string.Format(CultureInfo.InvariantCulture,
                "SetRelativeToCorner needs a positive working aspect ratio, got {0} for '{1}'", workingAspectRatio, transform.GameObject.Name));
            return;
        }
        float currentAspectRatio = (float)Screen.Width / Screen.Height;
        SetX(transform, currentAspectRatio / workingAspectRatio * transform.LocalPosition.X, true);
    }

    /// <summary>The component's object is tested here (a tested caller may say so); its transform goes on as tested.</summary>
    public static void SetRelativeToCorner(Component? component, float workingAspectRatio, bool preVerified = false) =>
        SetRelativeToCorner(Of(component), workingAspectRatio, true);
}
