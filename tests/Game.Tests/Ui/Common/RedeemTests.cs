/*
 * Runs the gift-code dialog from typed code to granted items, toast and closing, with a scripted
 * web service in place of the network. The constructor installs that service for both the redeem
 * requests and the connectivity answer. A test sets Reply or Error, calls Redeem, and steps Host
 * so that the pending request is polled to its end. It then compares item counts, the log, the
 * sent toasts and the Journal of requested addresses. Toast 121 goes with success, 120 with a
 * refused code or reply, and 122 with a network error.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Platform.Web;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Tests.Ui.Common;

/// <summary>The gift-code dialog against a stand-in service that journals every address and answers after a frame.</summary>
public sealed class RedeemTests : SettingsFixture
{
    private const string Screen = ViewsName.RedeemViewModule;
    private const string ServiceHost = "https://redeem.example";

    private readonly StandInService _service = new();
    /// <summary>
    /// The implementation that was current before the constructor replaced it, kept so that one
    /// test can put it back.
    /// </summary>
    private readonly IRedeemWeb _unwired;

    public RedeemTests()
    {
        // Has to be read before the assignment below, or the saved value would be the scripted
        // service itself.
        _unwired = RedeemWeb.Current;
        Settings[SettingsLinks.RedeemHost] = ServiceHost;
        RedeemWeb.Current = _service;
        // One object plays both roles, so its HasInternet answer and its request journal belong to
        // the same instance.
        PlatformWeb.Current = _service;
    }

    /// <summary>
    /// The arguments are raw JSON fragments, quotes included: "\"0\"" puts a string into the reply
    /// and "0" a number. That lets a test check that both forms are accepted.
    /// </summary>
    private static string Accepted(string resCode = "\"0\"", string protocol = "\"200027\"", string state = "\"1\"", string prop = "[{\"id\":12,\"count\":100}]") =>
        "{\"res_code\":" + resCode + ",\"protocol_ver\":" + protocol + ",\"data\":{\"state\":" + state + ",\"prop\":" + prop + "}}";

    private void Redeem(string code)
    {
        Views.OpenView(Screen);
        Named(Screen, "Input").GetComponent<UIInput>()!.Value = code;
        TapOn(Screen, "RedeemButton_bg");
    }

    /// <summary>
    /// Also asserts that exactly one toast was sent, so a test expecting a second one must clear
    /// the earlier calls first.
    /// </summary>
    private string Toast() => Assert.Single(Sent("showToast"));

    private string ToastOf(int id) => "showToast(" + Texts.GetInfoByID(id) + ")";

    [Fact]
    public void AnAcceptedCodeGrantsEachItemShowsTheThanksAndCloses()
    {
        // Sends the result code as a number, where the default reply has it as a string.
        _service.Reply = Accepted(resCode: "0");
        int diamonds = PropUtil.Get_Diamond();
        using LogCapture log = Log.Capture();
        Redeem("SPRING-25");
        Assert.True(Views.IsOpened(ViewsName.ProcessViewModule));
        Assert.Empty(Sent("showToast"));

        // Two steps are needed because the answer reports done only on its second poll.
        Host.Step();
        Host.Step();
        Assert.True(log.Contains("sendPrize --->Prize_Scence=1,Prize_ID=12Prize_Count=100"));
        Assert.Equal(diamonds + 100, PropUtil.Get_Diamond());
        Assert.Equal(ToastOf(121), Toast());
        Assert.False(Views.IsOpened(ViewsName.ProcessViewModule));
        Assert.False(Views.IsOpened(Screen));
        // Braces and quotes are percent-encoded while the colon between name and value stays as it
        // is.
        Assert.Equal([ServiceHost + "/qvserver/get/req?protocol_ver=200027&data=%7B%22c%22:%22SPRING-25%22%7D"], _service.Journal);
    }

    /// <summary>
    /// A wrong version, result code or state grants nothing. Otherwise prizes are granted one by
    /// one until the first bad one. In the row with items 7, 9 and 12, item 7 is granted although
    /// its numbers are strings, item 9 has no count and stops the walk, and item 12 is not reached:
    /// one prize, toast 120. An empty list is still a success, and so is item 7 listed twice, which
    /// adds 3 + 3 = 6.
    /// </summary>
    [Theory]
    [InlineData("{\"res_code\":\"0\",\"protocol_ver\":\"200028\",\"data\":{\"state\":\"1\",\"prop\":[{\"id\":12,\"count\":100}]}}", 120, 0)]
    [InlineData("{\"res_code\":\"0\",\"protocol_ver\":200027,\"data\":{\"state\":1,\"prop\":[]}}", 121, 0)]
    [InlineData("{\"res_code\":\"3\",\"protocol_ver\":\"200027\",\"data\":{\"state\":\"1\",\"prop\":[{\"id\":12,\"count\":100}]}}", 120, 0)]
    [InlineData("{\"res_code\":\"0\",\"protocol_ver\":\"200027\",\"data\":{\"state\":\"0\",\"prop\":[{\"id\":12,\"count\":100}]}}", 120, 0)]
    [InlineData("{\"res_code\":\"0\",\"protocol_ver\":\"200027\",\"data\":{\"state\":\"1\",\"prop\":[{\"id\":\"7\",\"count\":\"3\"},{\"id\":9},{\"id\":12,\"count\":100}]}}", 120, 1)]
    [InlineData("{\"res_code\":\"0\",\"protocol_ver\":\"200027\",\"data\":{\"state\":\"1\",\"prop\":[{\"id\":12,\"count\":-1000000}]}}", 120, 0)]
    [InlineData("{\"res_code\":\"0\",\"protocol_ver\":\"200027\",\"data\":{\"state\":\"1\",\"prop\":[{\"id\":12,\"count\":2147483647},{\"id\":12,\"count\":2147483647}]}}", 120, 0)]
    [InlineData("{\"res_code\":\"0\",\"protocol_ver\":\"200027\",\"data\":{\"state\":\"1\",\"prop\":[{\"id\":7,\"count\":3},{\"id\":12,\"count\":0}]}}", 120, 1)]
    [InlineData("{\"res_code\":\"0\",\"protocol_ver\":\"200027\",\"data\":{\"state\":\"1\",\"prop\":[{\"id\":7,\"count\":3},{\"id\":12,\"count\":500000}]}}", 120, 1)]
    [InlineData("{\"res_code\":\"0\",\"protocol_ver\":\"200027\",\"data\":{\"state\":\"1\",\"prop\":[{\"id\":7,\"count\":3},{\"id\":7,\"count\":3}]}}", 121, 2)]
    [InlineData("{\"res_code\":\"0\",\"protocol_ver\":\"200027\",\"data\":{\"state\":\"1\",\"prop\":[{\"id\":7,\"count\":3},{\"id\":7,\"count\":3},{\"count\":100}]}}", 120, 2)]
    [InlineData("<html>busy</html>", 120, 0)]
    [InlineData("", 120, 0)]
    public void AReplyIsGrantedInOrderUpToItsFirstBadPrizeAndARefusedOneKeepsTheDialog(string reply, int toast, int prizes)
    {
        _service.Reply = reply;
        (int unlocks, int diamonds) = (PropUtil.getPropCount(PropUtil.ID_UNLOCK_LUMEN_BY_VELLMAR), PropUtil.Get_Diamond());
        using LogCapture log = Log.Capture();
        Redeem("CODE");
        Host.Step();
        Host.Step();

        Assert.Equal(ToastOf(toast), Toast());
        // Only the success toast comes with closing; after a refusal the dialog stays open for
        // another try.
        Assert.Equal(toast == 121, !Views.IsOpened(Screen));
        Assert.False(Views.IsOpened(ViewsName.ProcessViewModule));
        Assert.Equal(prizes, log.Count("sendPrize --->"));
        // the prizes before the first bad one stay granted (three of item 7 each); the walk never reaches item 12
        Assert.Equal((unlocks + prizes * 3, diamonds), (PropUtil.getPropCount(PropUtil.ID_UNLOCK_LUMEN_BY_VELLMAR), PropUtil.Get_Diamond()));
    }

    [Fact]
    public void ACodeWithAmpersandsAndBlanksTravelsAsOneEncodedDataValue()
    {
        _service.Reply = Accepted();
        Redeem("A&B C=D/\"E\"");
        Host.Step();

        string address = Assert.Single(_service.Journal);
        Assert.Equal(ServiceHost + "/qvserver/get/req?protocol_ver=200027&data=%7B%22c%22:%22A%26B%20C%3DD%2F%22E%22%22%7D", address);
        // Splitting at '&' must give just two parts, which holds only if the ampersand inside the
        // code was encoded as %26.
        string query = new Uri(address).Query.TrimStart('?');
        Assert.Equal(["protocol_ver=200027", "data=%7B%22c%22:%22A%26B%20C%3DD%2F%22E%22%22%7D"], query.Split('&'));
        // The range [5..] cuts off "data=" so that the remaining value can be decoded and compared
        // with the typed code.
        Assert.Equal("{\"c\":\"A&B C=D/\"E\"\"}", Uri.UnescapeDataString(query.Split('&')[1][5..]));
    }

    [Fact]
    public void OfflineAnEmptyCodeAndANetworkErrorEachStopEarly()
    {
        // While offline the press opens a message dialog in place of the request, so the journal
        // stays empty.
        Vantorelle.Engine.Runtime.Application.Offline = true;
        Redeem("CODE");
        Assert.True(Views.IsOpened(ViewsName.DialogYesViewModule));
        Assert.Equal(Texts.GetInfoByID(46), Named(ViewsName.DialogYesViewModule, "getfreeleabel").GetComponent<UILabel>()!.Text);
        Assert.Empty(_service.Journal);
        Views.CloseView(ViewsName.DialogYesViewModule);

        // The flag is static and must be put back, or the following steps would stop at the
        // offline message too.
        Vantorelle.Engine.Runtime.Application.Offline = false;
        Redeem(string.Empty);
        // An empty code is turned down before any request is made, so neither the journal nor the
        // spinner shows a trace of it.
        Assert.Equal(ToastOf(120), Toast());
        Assert.Empty(_service.Journal);
        Assert.False(Views.IsOpened(ViewsName.ProcessViewModule));
        // Forgets the toast just checked, because Toast accepts only a single one.
        Outside.Clear();

        // The error is there as the request is made: the spinner closes in the same frame.
        _service.Error = "connection refused";
        _service.AnswersAtOnce = true;
        Redeem("CODE");
        Assert.False(Views.IsOpened(ViewsName.ProcessViewModule));
        Assert.Equal(ToastOf(122), Toast());
        Assert.True(Views.IsOpened(Screen));
    }

    [Fact]
    public void WithTheServiceUnconfiguredARequestFailsInTheNextFrame()
    {
        Settings[SettingsLinks.RedeemHost] = "https://redeem.invalid";
        // Puts back the implementation saved by the constructor, so the failure comes from it and
        // not from a scripted error.
        RedeemWeb.Current = _unwired;
        Redeem("CODE");
        Host.Step();
        Host.Step();
        Assert.False(Views.IsOpened(ViewsName.ProcessViewModule));
        Assert.Equal(ToastOf(122), Toast());
    }

    [Fact]
    public void TheTitleAndButtonFollowTheLanguageAndTheTypedCodeStaysBetweenOpenings()
    {
        Views.OpenView(Screen);
        Assert.Equal(Texts.GetInfoByID(119), Named(Screen, "Label_Title").GetComponent<UILabel>()!.Text);
        Assert.Equal(Texts.GetInfoByID(118), Named(Screen, "Label_click").GetComponent<UILabel>()!.Text);
        // Typed but never submitted; the text must outlive the closing and be there at the next
        // opening.
        Named(Screen, "Input").GetComponent<UIInput>()!.Value = "KEEP";
        TapOn(Screen, "close");
        Assert.False(Views.IsOpened(Screen));

        // Raised while the dialog is closed, so the title has to be in the new language when the
        // dialog opens again.
        EventSystem.Raise(LocalMessageType.CC_REFRESH_LANGUAGE, LanguageType.Spanish);
        Views.OpenView(Screen);
        Assert.Equal("KEEP", Named(Screen, "Input").GetComponent<UIInput>()!.Value);
        Assert.Equal(Texts.GetInfoByID(LanguageType.Spanish, 119), Named(Screen, "Label_Title").GetComponent<UILabel>()!.Text);
    }

    [Fact]
    public void ASecondPressWhileARequestRunsStartsANewRequestInItsPlace()
    {
        _service.Reply = Accepted();
        using LogCapture log = Log.Capture();
        int diamonds = PropUtil.Get_Diamond();
        Redeem("ONE");
        // The spinner keeps taps away; past its own time limit the button can be pressed again.
        Named(Screen, "Input").GetComponent<UIInput>()!.Value = "TWO";
        // Calls the handler directly while the first request is still pending.
        View<RedeemViewModule>(Screen).RedeemClick();
        Assert.Equal(2, _service.Journal.Count);

        // One step more than a single answer needs, giving the replaced request time to finish if
        // it were still being polled.
        Host.Step();
        Host.Step();
        Host.Step();
        // Both codes were sent, but only one reply is acted on: the diamonds rise by 100, not 200,
        // and one toast appears.
        Assert.Equal(1, log.Count("sendPrize --->"));
        Assert.Equal(diamonds + 100, PropUtil.Get_Diamond());
        Assert.Equal([ToastOf(121)], Sent("showToast"));
    }

    /// <summary>
    /// Journals each address and answers from its current settings, serving as both the redeem
    /// service and the platform's web access.
    /// </summary>
    private sealed class StandInService : IRedeemWeb, IPlatformWeb
    {
        public List<string> Journal { get; } = new();

        public bool Online { get; set; } = true;

        public string? Reply { get; set; }

        public string? Error { get; set; }

        public bool AnswersAtOnce { get; set; }

        public bool HasInternet => Online;

        public IPlatformRequest Get(string url)
        {
            // Recorded before any answer exists, so failed requests appear in the journal as well.
            Journal.Add(url);
            return new Answer(this);
        }

        /// <summary>
        /// The dialog is expected to use Get only; a form post would break the test with this
        /// exception.
        /// </summary>
        public IPlatformRequest PostForm(string url, IReadOnlyList<KeyValuePair<string, string>> fields) => throw new NotSupportedException();

        /// <summary>Done one frame after it was made (at once when asked), with the service's reply or error of that time.</summary>
        private sealed class Answer(StandInService service) : IPlatformRequest
        {
            private int _polls;

            /// <summary>
            /// Reading this property advances the count: the first read gives 1 &gt; 1, false, and
            /// the second 2 &gt; 1, true. It stands for one frame only as long as the caller polls
            /// once per frame.
            /// </summary>
            public bool IsDone => service.AnswersAtOnce || ++_polls > 1;

            /// <summary>
            /// Read from the service at the time of asking, not copied when the request was made,
            /// so a later change also affects a pending request.
            /// </summary>
            public string? Error => service.Error;

            /// <summary>
            /// An error hides the reply, so a caller never sees both at once.
            /// </summary>
            public string? Text => service.Error is null ? service.Reply : null;
        }
    }
}
