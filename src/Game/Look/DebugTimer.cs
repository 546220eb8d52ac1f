using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Look;

namespace Vantorelle.Game.Look;

/// <summary>
/// The debug scene's read-out: when it wakes, the 3D text on its object shows the seconds timed
/// by the benchmark stopwatch ("0.00", then " O"), and the stopwatch logs its timing line.
/// </summary>
public class DebugTimer : Behaviour
{
    public const string version = "O";

    protected override void Awake()
    {
        TextMesh? text = GameObject.GetComponent<TextMesh>();
        if (text is null)
        {
            Log.Error("DebugTimer: no 3D text on '" + GameObject.Name + "' to show the seconds timed");
        }
        else
        {
            text.Text = Benchmarking.GetSecondsTimed().ToString("0.00", CultureInfo.InvariantCulture) + " " + version;
        }
        Benchmarking.TryDebugSecondsTimed("Debug Scene Start");
    }
}
