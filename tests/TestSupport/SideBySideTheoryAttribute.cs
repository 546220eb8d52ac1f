namespace Vantorelle.TestSupport;

/// <summary>The table form of <see cref="SideBySideFactAttribute"/>: every row runs beside the others.</summary>
[AttributeUsage(AttributeTargets.Method)]
public class SideBySideTheoryAttribute : TheoryAttribute
{
}
