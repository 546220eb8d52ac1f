using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Net;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Scene;

/// <summary>A few old helpers kept for completeness: a key text, a colour conversion, the network test and a corner placement.</summary>
public static class Helpers
{
    public enum GUICorner
    {
        CORNER_TOP_LEFT = 0,
        CORNER_TOP_RIGHT = 1,
        CORNER_BOTTOM_LEFT = 2,
        CORNER_BOTTOM_RIGHT = 3,
    }

    /// <summary>Three ASCII digits.</summary>
    public static string hashKey = "417";

    public static string MD5Key => hashKey;

    /// <summary>0-255 channels as a colour, opaque.</summary>
    public static Color ConvertColorRGBtoDecimal(float red, float green, float blue) => new(red / 255f, green / 255f, blue / 255f, 1f);

    /// <summary>True unless the platform reports the internet as not reachable.</summary>
    public static bool HasInternetConnection() => Application.InternetReachability != NetworkReachability.NotReachable;

    /// <summary>
    /// Puts the transform at a screen corner, seen by the camera at its near clip distance, moved
    /// inward by the paddings (added in world units as given); its world z stays.
    /// </summary>
    public static void SetTransformRelativeToCorner(GUICorner theCorner, float xPaddingScreenPixels, float yPaddingScreenPixels, Transform? theTransform, Camera? theCamera)
    {
        if (theTransform is null || theTransform.IsDestroyed || theCamera is null || theCamera.IsDestroyed)
        {
            return;
        }
        float width = theCamera.PixelWidth;
        float height = theCamera.PixelHeight;
        (float sx, float sy, float dx, float dy) = theCorner switch
        {
            GUICorner.CORNER_TOP_LEFT => (0f, height, xPaddingScreenPixels, -yPaddingScreenPixels),
            GUICorner.CORNER_TOP_RIGHT => (width, height, -xPaddingScreenPixels, -yPaddingScreenPixels),
            GUICorner.CORNER_BOTTOM_LEFT => (0f, 0f, xPaddingScreenPixels, yPaddingScreenPixels),
            GUICorner.CORNER_BOTTOM_RIGHT => (width, 0f, -xPaddingScreenPixels, yPaddingScreenPixels),
            _ => (float.NaN, 0f, 0f, 0f),
        };
        if (float.IsNaN(sx))
        {
            return;
        }
        float z = theTransform.Position.Z;
        Vector3 corner = theCamera.ScreenToWorldPoint(new Vector3(sx, sy, theCamera.NearClipPlane));
        theTransform.Position = new Vector3(corner.X + dx, corner.Y + dy, z);
    }

    /// <summary>Has no effect.</summary>
    public static void RegisterAppEventWithParameters(string eventName, string parameterName, string parameterValue)
    {
    }
}
