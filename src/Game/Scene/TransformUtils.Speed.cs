using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Game.Scene;

public static partial class TransformUtils
{
    /// <summary>Moves the subject along the world y axis by <paramref name="velocityY"/> × the smoothed frame time.</summary>
    public static void SpeedY(Transform? subject, float velocityY)
    {
        if (IsMissing(subject))
        {
            return;
        }
        subject!.Position += new Vector3(0f, velocityY * Time.SmoothDeltaTime, 0f);
    }
}
