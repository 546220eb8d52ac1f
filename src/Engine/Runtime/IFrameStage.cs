namespace Vantorelle.Engine.Runtime;

/// <summary>Work a platform part plugs into the frame: input polling, drawing, audio upkeep.</summary>
public interface IFrameStage
{
    void RunStage();
}
