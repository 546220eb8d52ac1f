namespace Vantorelle.Engine.Runtime;

/// <summary>The parts of a frame in the order <see cref="FrameLoop.Step"/> runs them; <see cref="Done"/> closes the frame.</summary>
public enum FramePart
{
    Input,
    Starts,
    Update,
    Routines,
    LateUpdate,
    Render,
    EndOfFrame,
    Destroys,
    SceneChange,
    Upkeep,
    Done,
}
