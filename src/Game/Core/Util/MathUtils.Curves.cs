using System.Numerics;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Core.Util;

// The jump parabola, clamped interpolation, deviation from a median and grid positions.
public static partial class MathUtils
{
    /// <summary>MaxY at posX 0 and 0 at posX = +-startPosX.</summary>
    public static float MathParabola(float startPosX, float MaxY, float posX) => MaxY - (MaxY / (startPosX * startPosX)) * posX * posX;

    /// <summary>Never extrapolates: the weight is clamped to 0..1 and mixed as w * second + (1 - w) * first.</summary>
    public static float Lerp(float first, float second, float weight)
    {
        float w = Clamp01(weight);
        return w * second + (1f - w) * first;
    }

    public static int Lerp(int first, int second, float weight) => (int)Lerp((float)first, second, weight);

    /// <summary>The int Lerp between two entries; a missing array or an index outside it is reported and gives 0.</summary>
    public static int Lerp(int[]? array, int firstIndex, int secondIndex, float weight) =>
        LerpIndicesValid(array, firstIndex, secondIndex) ? Lerp(array![firstIndex], array[secondIndex], weight) : 0;

    /// <summary>The float Lerp between two entries; a missing array or an index outside it is reported and gives 0.</summary>
    public static float Lerp(float[]? array, int firstIndex, int secondIndex, float weight) =>
        LerpIndicesValid(array, firstIndex, secondIndex) ? Lerp(array![firstIndex], array[secondIndex], weight) : 0f;

    private static bool LerpIndicesValid<M>(M[]? array, int firstIndex, int secondIndex)
    {
        if (array == null)
        {
            Log.Module(MathLogTag, LogLevel.Error, "NUL: recieved a null array for 'Lerp'");
            return false;
        }
        if (IndexIsNotWithin(firstIndex, array) || IndexIsNotWithin(secondIndex, array))
        {
            Log.Module(MathLogTag, LogLevel.Error, UnexpectedValueText(IndexIsNotWithin(firstIndex, array) ? "firstIndex" : "secondIndex",
                IndexIsNotWithin(firstIndex, array) ? firstIndex : secondIndex));
            return false;
        }
        return true;
    }

    public static float ToDeviation(float value, float minOrMax, float median, bool normalized) =>
        normalized ? (value - median) / Abs(median - minOrMax) : value - median;

    /// <summary>
    /// Places a running number counted from 1 into rows of rowWidth cells: rowPos inside the row,
    /// colPos the row's number. Numbers of 0 or below stay in row 1; a width below 1 puts everything in row 1.
    /// </summary>
    public static void ToGrid(int number, int rowWidth, out int rowPos, out int colPos)
    {
        rowPos = number;
        colPos = 1;
        if (rowWidth < 1 || rowPos <= rowWidth)
        {
            return;
        }
        int rows = (rowPos - 1) / rowWidth;
        rowPos -= rows * rowWidth;
        colPos += rows;
    }

    public static void ToGrid(int number, int rowWidth, bool startAtZero, out int rowPos, out int colPos)
    {
        ToGrid(number, rowWidth, out rowPos, out colPos);
        if (startAtZero)
        {
            rowPos--;
            colPos--;
        }
    }

    public static void ToGrid(int number, int rowWidth, out float rowPos, out float colPos) =>
        ToGrid(number, rowWidth, false, out rowPos, out colPos);

    public static void ToGrid(int number, int rowWidth, bool startAtZero, out float rowPos, out float colPos)
    {
        ToGrid(number, rowWidth, startAtZero, out int row, out int col);
        rowPos = row;
        colPos = col;
    }

    public static void ToGrid(int number, int rowWidth, out Vector2 gridPos) => gridPos = ToGridVector(number, rowWidth, false);

    public static void ToGrid(int number, int rowWidth, bool startAtZero, out Vector2 gridPos) =>
        gridPos = ToGridVector(number, rowWidth, startAtZero);

    public static Vector2 ToGridVector(int number, int rowWidth) => ToGridVector(number, rowWidth, false);

    public static Vector2 ToGridVector(int number, int rowWidth, bool startAtZero)
    {
        ToGrid(number, rowWidth, startAtZero, out int row, out int col);
        return new Vector2(row, col);
    }
}
