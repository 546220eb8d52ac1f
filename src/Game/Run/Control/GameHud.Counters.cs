using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Run.Control;

// The progress text and the three pickup counters with their flying icons.
public static partial class GameHud
{
    private static readonly Vector3 IconStartScale = new(10f, 10f, 1f);

    /// <summary>The progress text: the whole percent followed by "%" (the fraction is not shown).</summary>
    public static void DisplayProgress(int percentage, float fraction)
    {
        ShownProgress = percentage;
        SetProgressText(PercentText(percentage));
    }

    /// <summary>Writes the progress text and its dark rim.</summary>
    public static void SetProgressText(string text)
    {
        if (score is not null && !score.IsDestroyed)
        {
            score.Text = text;
        }
        foreach (TextMesh? copy in scoreRim)
        {
            if (copy is not null && !copy.IsDestroyed)
            {
                copy.Text = text;
            }
        }
    }

    /// <summary>The counts the three counters last showed (kept even while the counter texts are missing).</summary>
    public static int ShownCrowns, ShownBalls, ShownShields;

    /// <summary>The whole percent the progress text last showed.</summary>
    public static int ShownProgress;

    public static void DisplayCrowns(int count) => DisplayCounter(0, crownNum, ShownCrowns = count);

    public static void DisplayBalls(int count) => DisplayCounter(1, ballNum, ShownBalls = count);

    public static void DisplayShields(int count) => DisplayCounter(2, shieldNum, ShownShields = count);

    /// <summary>The icon of the type starts at the ball, large, and flies to its counter.</summary>
    public static void MoveIcon(int type)
    {
        if (!MoveIcons.TryGetValue(type, out GameObject? icon) || !EngineObject.IsAlive(icon))
        {
            return;
        }
        Transform? ball = GameManager.theBall is { } b && EngineObject.IsAlive(b) ? b.Transform : null;
        if (ball is not null)
        {
            icon!.Transform.Position = ball.Position;
        }
        icon!.Transform.LocalScale = IconStartScale;
        icon.SetActive(true);
    }

    private static void DisplayCounter(int type, TextMesh? counter, int count)
    {
        SetInGameAchieveActive(true);
        MoveIcon(type);
        if (counter is not null && !counter.IsDestroyed)
        {
            counter.Text = count.ToString(CultureInfo.InvariantCulture);
        }
    }

    // The texts 0% to 100% are made once, so the progress text allocates nothing as the run goes on.
    private static readonly string[] PercentTexts = BuildPercentTexts();

    private static string PercentText(int percentage) =>
        percentage >= 0 && percentage < PercentTexts.Length
            ? PercentTexts[percentage]
            : percentage.ToString(CultureInfo.InvariantCulture) + "%";

    private static string[] BuildPercentTexts()
    {
        var texts = new string[101];
        for (int i = 0; i < texts.Length; i++)
        {
            texts[i] = i.ToString(CultureInfo.InvariantCulture) + "%";
        }
        return texts;
    }
}
