namespace Vantorelle.Tools.FrameBench;

/// <summary>One measured frame of a real run: its time, the bytes it allocated, whether the ball entered a row, and how busy the board was.</summary>
public readonly record struct FrameSample(double Ms, long Bytes, bool RowChange, int Row, int Obstacles);
