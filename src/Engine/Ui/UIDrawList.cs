using System.Runtime.InteropServices;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// The UI's drawing for one frame, in drawing order. <see cref="UIRoot.BuildDrawList"/> fills
/// the same list every frame, so its contents hold until the next build.
/// </summary>
public sealed class UIDrawList
{
    private readonly List<UIDrawCommand> _commands = new();

    public IReadOnlyList<UIDrawCommand> Commands => _commands;

    /// <summary>The steps as a span, for back ends that walk them every frame without copying.</summary>
    public ReadOnlySpan<UIDrawCommand> Span => CollectionsMarshal.AsSpan(_commands);

    public int Count => _commands.Count;

    public void Add(in UIDrawCommand command) => _commands.Add(command);

    public void Clear() => _commands.Clear();

    /// <summary>Texts of all text steps, in drawing order.</summary>
    public IEnumerable<string> Texts
    {
        get
        {
            foreach (UIDrawCommand c in _commands)
            {
                if (c.Kind == UIDrawKind.Text && c.Text is not null)
                {
                    yield return c.Text;
                }
            }
        }
    }
}
