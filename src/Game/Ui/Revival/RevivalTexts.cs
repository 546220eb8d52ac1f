using System.Globalization;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>Texts, labels, taps and report rows the revival offers share.</summary>
public static class RevivalTexts
{
    static RevivalTexts() => Engine.Runtime.EngineRuntime.Resetting += () => Online = GameManager.HasInternet;

    /// <summary>Whether the device is online (tests answer for it).</summary>
    public static Func<bool> Online { get; set; } = GameManager.HasInternet;

    public static string Text(int id) => Singleton<LanguageManager>.GetSingleton().GetInfoByID(id);

    /// <summary>The pattern with its arguments, invariant; a pattern that is no valid format shows as it is.</summary>
    public static string Format(string pattern, params object[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, pattern, args);
        }
        catch (FormatException)
        {
            return pattern;
        }
    }

    public static string FormatText(int id, params object[] args) => Format(Text(id), args);

    public static void Set(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    public static void Show(GameObject? go, bool shown) => go?.SetActive(shown);

    public static void Bind(GameObject? go, Action<GameObject>? click)
    {
        if (go is not null)
        {
            UIEventListener.Get(go).OnClick = click;
        }
    }

    /// <summary>A row of the revival offers' family: popstate, action, hearts needed, level.</summary>
    public static void Pops(int state, int action, int needs) =>
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_POPS, PopsRow(state, action, needs), true);

    public static string PopsRow(int state, int action, int needs) => string.Format(CultureInfo.InvariantCulture,
        "popstate={0}&action={1}&needs={2}&level={3}", state, action, needs, GameManager.WorldNum);

    public static T? Find<T>(Dictionary<string, GameObject> objects, string name)
        where T : Component => objects.GetValueOrDefault(name)?.GetComponent<T>();

    /// <summary>1 below 50 %, 3 above 99 %, else 2: the tower rows' progress band.</summary>
    public static int TowerBand(int percent) => percent < 50 ? 1 : percent > 99 ? 3 : 2;
}
