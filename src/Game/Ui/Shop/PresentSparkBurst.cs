using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The reveal's fireworks: a burst of spark sprites, the children of its object, that fly out from
/// the centre and fade. It stands for a particle system, because the engine's particles draw in
/// the 3D scene, under the interface.
/// </summary>
public sealed class PresentSparkBurst : Behaviour
{
    /// <summary>How many times the burst was started.</summary>
    public int Plays { get; private set; }

    /// <summary>Starts every spark from the centre, fully visible.</summary>
    public void Play()
    {
        Plays++;
        foreach (Transform spark in Transform.Children)
        {
            foreach (UITweener tween in spark.GameObject.GetComponents<UITweener>())
            {
                tween.ResetToBeginning();
                tween.PlayForward();
            }
        }
    }
}
