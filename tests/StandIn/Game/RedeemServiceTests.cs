using Microsoft.AspNetCore.Http;
using Vantorelle.Engine.Net;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.StandIn.Game;

/// <summary>The gift-code dialog sending its code over TLS to the stand-in's redeem service and granting what comes back.</summary>
public sealed class RedeemServiceTests : UserDataFixture
{
    private readonly List<string> _toasts = new();
    private readonly IDisposable _trust;
    private string _reply = string.Empty;

    public RedeemServiceTests(ServerFixture fixture)
        : base(fixture)
    {
        _trust = TlsCheck.TrustForTests(Server.Certificates.Root);
        // Replaces the plain HTTP base the fixture has set, so it has to come after the base
        // constructor.
        ServiceSettings.ServiceBase = Server.HttpsBase;
        NativeUtils.Instance.ShowsOwnDialogs = false;
        NativeUtils.Instance.Sent += (name, args) =>
        {
            if (name == "showToast")
            {
                _toasts.Add((string)args[0]!);
            }
        };
        Views.RegisterViewModule(new RedeemViewModule(), ViewLayer.VL_NORMAL, MutexType.NONE_MUTEX);
        Views.RegisterViewModule(new ProcessingViewModule(), ViewLayer.VL_NORMAL, MutexType.NONE_MUTEX);
        // The route reads the field when the request arrives, not when it is mapped.
        Server.Map("GET", RedeemViewModule.RequestPath, context => context.Response.WriteAsync(_reply));
    }

    private static string Reply(string prop) =>
        "{\"res_code\":\"0\",\"protocol_ver\":\"200027\",\"data\":{\"state\":\"1\",\"prop\":[" + prop + "]}}";

    /// <summary>
    /// Numbers here and strings in the next constant: both forms are granted.
    /// </summary>
    private const string Gems = "{\"id\":7,\"count\":3}";
    private const string Diamonds = "{\"id\":\"12\",\"count\":\"40\"}";
    private const string NoCount = "{\"id\":12}";
    /// <summary>
    /// Well formed, but the count is more than the dialog accepts.
    /// </summary>
    private const string TooMany = "{\"id\":12,\"count\":500000}";

    /// <summary>
    /// In the second row 3 of item 7 and 40 diamonds go out, the 500000 stops the walk, and the
    /// last Gems is not reached, so the gain is 3 and not 6. In the fourth row nothing is bad and
    /// Gems counts twice, 3 + 3 = 6.
    /// </summary>
    public static TheoryData<string, int, int, int, bool> Walks => new()
    {
        // prop elements, then what they leave: item 7 and diamonds granted, the toast, whether the dialog closed
        { Gems + "," + Diamonds + "," + NoCount, 3, 40, 120, false },
        { Gems + "," + Diamonds + "," + TooMany + "," + Gems, 3, 40, 120, false },
        { NoCount + "," + Gems + "," + Diamonds, 0, 0, 120, false },
        { Gems + "," + Diamonds + "," + Gems, 6, 40, 121, true },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void EachPrizeGoesOutInOrderUntilABadOneWhichRefusesTheReplyAndKeepsWhatWentBefore(string prop, int gems, int diamonds, int toast, bool closed)
    {
        _reply = Reply(prop);
        (int gemsBefore, int diamondsBefore) = (PropUtil.getPropCount(PropUtil.ID_UNLOCK_LUMEN_BY_VELLMAR), PropUtil.Get_Diamond());
        Views.OpenView(ViewsName.RedeemViewModule);
        GameObjectNamed("Input").GetComponent<UIInput>()!.Value = "GIFT 2027";
        Views.GetViewModule<RedeemViewModule>(ViewsName.RedeemViewModule)!.RedeemClick();
        Assert.True(Views.IsOpened(ViewsName.ProcessViewModule));

        StepUntil(() => _toasts.Count > 0);

        JournalEntry get = Assert.Single(Server.Journal);
        // The code travels as JSON inside the query: quotes, braces and the space are escaped, the
        // colon is not.
        Assert.Equal(("GET", RedeemViewModule.RequestPath, "?protocol_ver=200027&data=%7B%22c%22:%22GIFT%202027%22%7D"), (get.Method, get.Path, get.Query));
        // Compared with the counts before the click, so what the player starts with does not
        // matter.
        Assert.Equal((gemsBefore + gems, diamondsBefore + diamonds), (PropUtil.getPropCount(PropUtil.ID_UNLOCK_LUMEN_BY_VELLMAR), PropUtil.Get_Diamond()));
        Assert.Equal([Singleton<LanguageManager>.GetSingleton().GetInfoByID(toast)], _toasts);
        Assert.False(Views.IsOpened(ViewsName.ProcessViewModule));
        // After a refused reply the dialog stays open, even when some prizes were already granted.
        Assert.Equal(closed, !Views.IsOpened(ViewsName.RedeemViewModule));
    }

    private static Vantorelle.Engine.Scene.GameObject GameObjectNamed(string name) =>
        ViewTools.CollectAllGameObjects(Views.GetViewGameObject(ViewsName.RedeemViewModule)!)[name];

    public override void Dispose()
    {
        // Ends the trust in the test root before the base resets the rest.
        _trust.Dispose();
        base.Dispose();
    }
}
