using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Game.Ui.Result;

/// <summary>
/// The result screen's recommendation list. It lays its cells out as the toolkit's grid does,
/// except that a native-ad cell at the head of a vertical list is given a taller slot: the head
/// cell stands at −nH/4 and the others follow under it, H apart.
/// </summary>
public sealed class UIResultRecommendGrid : UIGrid
{
    /// <summary>The first laid-out child is the native-ad cell.</summary>
    public bool mHasNativeAd = true;

    /// <summary>Height of the native-ad cell's slot.</summary>
    public float mNativeHeight = 350f;

    /// <summary>Spacing term between the native-ad cell and the next one.</summary>
    public float mInterval = 10f;

    protected override void ResetPosition(List<Transform> list)
    {
        RepositionNow = false;
        float w = CellWidth;
        float h = CellHeight;
        float nH = mNativeHeight;
        int x = 0;
        int y = 0;
        int maxX = 0;
        int maxY = 0;
        foreach (Transform t in list)
        {
            Vector3 at = t.LocalPosition;
            Vector3 p = Arrangement switch
            {
                UIGridArrangement.Horizontal => new Vector3(x * w, -y * h, at.Z),
                UIGridArrangement.CellSnap => new Vector3(
                    w > 0f ? MathF.Round(at.X / w, MidpointRounding.ToEven) * w : at.X,
                    h > 0f ? MathF.Round(at.Y / h, MidpointRounding.ToEven) * h : at.Y,
                    at.Z),
                _ when mHasNativeAd => x == 0
                    ? new Vector3(y * w, -nH / 4f, at.Z)
                    : new Vector3(y * w, -((h + nH + mInterval) / 2f) - ((x - 1) * h) - (nH / 4f), at.Z),
                _ => new Vector3(y * w, -x * h, at.Z),
            };
            Place(t, p);
            maxX = Math.Max(maxX, x);
            maxY = Math.Max(maxY, y);
            x++;
            if (MaxPerLine > 0 && x >= MaxPerLine)
            {
                x = 0;
                y++;
            }
        }
        if (Pivot == UIWidgetPivot.TopLeft)
        {
            return;
        }
        Vector2 po = UIWidget.PivotToOffset(Pivot);
        float fx, fy;
        if (Arrangement == UIGridArrangement.Horizontal)
        {
            fx = Lerp(0f, maxX * w, po.X);
            fy = Lerp(-maxY * h, 0f, po.Y);
        }
        else if (mHasNativeAd)
        {
            fx = Lerp(0f, maxY * w, po.X);
            fy = maxX > 0
                ? Lerp(((1 - maxX) * h) - ((h + nH + mInterval) / 2f) - (nH / 4f), 0f, po.Y)
                : Lerp(0f, nH / 4f, po.Y);
        }
        else
        {
            fx = Lerp(0f, maxY * w, po.X);
            fy = Lerp(-maxX * h, 0f, po.Y);
        }
        var shift = new Vector3(-fx, -fy, 0f);
        // Every child moves, also those the layout left out.
        foreach (Transform child in Transform.Children)
        {
            Shift(child, shift);
        }
    }

    private static float Lerp(float a, float b, float f) => a + ((b - a) * f);
}
