using System.Numerics;

namespace Vantorelle.Engine.Input;

/// <summary>One finger in a frame; the position is in screen pixels from the bottom-left corner.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
