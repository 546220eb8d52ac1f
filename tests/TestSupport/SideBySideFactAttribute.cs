namespace Vantorelle.TestSupport;

/// <summary>
/// A test that does its work in processes of its own (a window under Xvfb): in an assembly run by
/// <see cref="SideBySideFramework"/> each such test runs beside the others instead of after them.
/// In-process parts of such a test (anything that touches the engine's process-wide state) go
/// inside <see cref="InProcessGate.EnterAsync"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public class SideBySideFactAttribute : FactAttribute
{
}
