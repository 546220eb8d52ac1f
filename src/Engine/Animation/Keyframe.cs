namespace Vantorelle.Engine.Animation;

/// <summary>A key of a curve: a value at a time with its incoming and outgoing slopes (infinite = step).</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);
