using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Prefs;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Tests.App;
using Vantorelle.Tools.TableBuilder;

namespace Vantorelle.Game.Tests.Data.Localization;

/// <summary>
/// An empty store, a fresh native bridge that records what it is sent, and a text table of two
/// rows (other tables are the packaged ones): text 1 has a different text in every language but
/// an empty Korean cell, text 2 exists only to be a second id.
/// </summary>
public abstract class LocalizationFixture : AppFixture
{
    protected const int PlayId = 1;

    private const string Texts =
        "id\tnotes\tenglish\tspanish\tchinesesimplified\tchinesetraditional\tjapanese\tfrench\tgerman\titalian\tdutch\trussian\tarabic\tkorean\n"
        + "1\tplay button\tPlay\tJugar\t开始\t開始\tプレイ\tJouer\tSpielen\tGioca\tSpelen\tИграть\tالعب\t\n"
        + "2\tquit button\tQuit\tSalir\t退出\t退出\t終了\tQuitter\tBeenden\tEsci\tStoppen\tВыйти\tخروج\t종료\n";

    protected LocalizationFixture()
    {
        Prefs.Reset();
        PlayerPrefences.Reset();
        NativeUtils.Reset();
        KestrelSDKScript.Reset();
        LocalModelManager.Reset();
        byte[] texts = TableEncoder.Encode(TableSchemas.All.Single(s => s.Name == Language_languagetable.data_file), TsvTable.Parse("texts", Texts));
        LocalModelManager.Loader = path => path.EndsWith("/" + Language_languagetable.data_file, StringComparison.Ordinal) ? texts : Resources.LoadBytes(path);
        NativeUtils.Instance.Sent += (name, args) => Native.Add(name + "(" + string.Join(",", args) + ")");
    }

    /// <summary>Operations sent to the native bridge, as "name(arg,arg)".</summary>
    protected List<string> Native { get; } = new();

    protected static EventSystem Bus => Singleton<EventSystem>.GetSingleton();

    /// <summary>Records the payload of every event of the id, as an integer, into the journal as "id:payload".</summary>
    protected void Watch(LocalMessageType id, List<string> journal)
    {
        var probe = new Probe(((int)id).ToString(System.Globalization.CultureInfo.InvariantCulture), journal)
        {
            OnEvent = e => journal[^1] += e.m_eventObject is null ? string.Empty : ":" + Convert.ToInt32(e.m_eventObject, System.Globalization.CultureInfo.InvariantCulture),
        };
        Bus.SubscribeEvent(id, probe);
    }

    public override void Dispose()
    {
        LocalModelManager.Reset();
        Prefs.Reset();
        PlayerPrefences.Reset();
        NativeUtils.Reset();
        KestrelSDKScript.Reset();
        base.Dispose();
    }
}
