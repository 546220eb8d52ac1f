namespace Vantorelle.Engine.Input;

/// <summary>A device reader: once per frame it fills the frame's pointer, touch and key state.</summary>
public interface IInputSource
{
    void Poll(InputFrame frame);
}
