/*
 * Tests two things that share little but the fixture. The native-ad units of ADUtils are driven by
 * passing FakeAd objects to its loaded handlers, then reading labels, requests and reports.
 * NativeAdMono.Fit is run on a small hand-built tree and its collider measured. The constructor
 * puts FakeService into the static ADUtils.NativeAds before a test body runs.
 */
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Tests.Ui.Menu;
using Xunit;

namespace Vantorelle.Game.Tests.Platform;

/// <summary>The native-ad units over a fake service, and the cell collider's fit against its clipping panel.</summary>
public sealed class NativeAdTests : HubFixture
{
    private readonly FakeService m_service = new();

    public NativeAdTests()
        : base(open: false)
    {
        ADUtils.NativeAds = m_service;
        PlayerPrefences.SetInt("result_play_times", 20);
    }

    private sealed class FakeAd : INativeAd
    {
        public FakeAd(string headline) => Headline = headline;

        public IReadOnlyList<Texture2D> Images { get; } = Array.Empty<Texture2D>();

        public string Headline { get; }

        public string CallToAction => "Install";

        /// <summary>
        /// Keeps the object last registered, so a test can check which one was made clickable.
        /// </summary>
        public GameObject? Registered { get; private set; }

        public void RegisterIconObject(GameObject clickObject) => Registered = clickObject;
    }

    private sealed class FakeService : INativeAdService
    {
        public readonly List<string> Requests = new();

        /// <summary>
        /// Notes the unit and drops both callbacks, so a request never completes by itself; an ad
        /// arrives when a test calls a handler.
        /// </summary>
        public void Load(string unitId, Action<INativeAd> loaded, Action<string> failed) => Requests.Add(unitId);
    }

    [Fact]
    public void WithoutConsentNothingIsRequestedAndNoUnitCanShow()
    {
        // An ad is handed in first, so the refusal below comes from the missing consent and not
        // from an empty unit.
        ADUtils.HandleNativeAdbLowAppInstallAdLoaded(new FakeAd("low"));
        ADUtils.RequestNativeAd();
        Assert.Empty(m_service.Requests);
        Assert.False(ADUtils.CanShowAdbLowNativeAd() || ADUtils.CanShowAdbHighNativeAd() || ADUtils.CanShowAdxHighNativeAd());
    }

    [Fact]
    public void TheSortOrderPicksTheUnitAndOtherNamesMeanTheLowUnit()
    {
        // Consent is stored as the text "true" and must be there before ads are handed in and
        // shown.
        PlayerPrefences.SetString(ZelGDPRUtils.ConsentKey, "true");
        var explain = new GameObject("explain").AddComponent<UILabel>();
        var button = new GameObject("button").AddComponent<UILabel>();
        var click = new GameObject("click");

        ADUtils.HandleNativeAdbHighAppInstallAdLoaded(new FakeAd("high"));
        // The high unit holds the only ad, but this order does not lead to it: the label stays
        // empty and the ad remains available.
        ADUtils.ShowSort = new[] { "adx-h", "adb" };
        ADUtils.ShowNativeAd(click, null, button, explain);
        Assert.Equal(string.Empty, explain.Text);
        Assert.True(ADUtils.CanShowAdbHighNativeAd());

        var low = new FakeAd("low");
        ADUtils.HandleNativeAdbLowAppInstallAdLoaded(low);
        ADUtils.ShowSort = new[] { "foo" };
        ADUtils.ShowNativeAd(click, null, button, explain);
        Assert.Equal("low", explain.Text);
        Assert.Equal("Install", button.Text);
        Assert.Same(click, low.Registered);
        // Showing uses up the ad, so the low unit has nothing to show until another one is loaded.
        Assert.False(ADUtils.CanShowAdbLowNativeAd());
        Assert.Contains("vantorelle-native-adb-low", m_service.Requests);
        Assert.Contains((TrackleTable.VANTORELLE_GAMES_RESULT, "scenes=7&action=2&level=199"), Reports);
    }

    /// <summary>A cell of the given height at y inside a list clipped to a panel of the given height at the origin.</summary>
    private static NativeAdMono Cell(float cellY, int cellHeight, int panelHeight)
    {
        var list = new GameObject("list");
        UIPanel panel = list.AddComponent<UIPanel>();
        panel.Clipping = UIClipping.SoftClip;
        // Centred on the origin, so a height of 600 spans -300 to 300. The grid stays at its
        // parent's origin, which makes cellY the cell's offset from the panel's centre.
        panel.BaseClipRegion = new Vector4(0f, 0f, 400f, panelHeight);
        var grid = new GameObject("grid");
        grid.Transform.SetParent(list.Transform, false);
        var cell = new GameObject("cell");
        cell.Transform.SetParent(grid.Transform, false);
        cell.Transform.LocalPosition = new Vector3(0f, cellY, 0f);
        UIWidget widget = cell.AddComponent<UIWidget>();
        widget.SetDimensions(300, cellHeight);
        var btn = new GameObject("btn_native_ad");
        btn.Transform.SetParent(cell.Transform, false);
        btn.AddComponent<UIBoxCollider>();
        NativeAdMono mono = cell.AddComponent<NativeAdMono>();
        mono.mScrollPanel = panel;
        mono.mWidget = widget;
        mono.mTransBtn = btn.Transform;
        mono.mCollider = btn.GetComponent<UIBoxCollider>();
        // Called by hand once the fields are wired, since it works from the panel, widget and
        // collider set above.
        mono.Fit();
        return mono;
    }

    /// <summary>
    /// First row: the cell spans 150 to 350 and the panel ends at 300, leaving 150 units centred at
    /// 225, which is -25 from the cell's centre at 250. Last row: the cell spans -300 to 300 and
    /// the panel -100 to 100, but the bottom is kept, so -300 to 100 gives height 400 and centre
    /// -100.
    /// </summary>
    [Theory]
    [InlineData(250f, 200, 600, true, 150f, -25f)] // half out at the top: from the cell's bottom to the panel's top
    [InlineData(0f, 200, 600, true, 200f, 0f)] // wholly inside
    [InlineData(900f, 200, 600, false, 0f, 0f)] // wholly outside
    [InlineData(0f, 600, 200, true, 400f, -100f)] // a panel smaller than the cell cuts only the top
    public void TheCellColliderCoversOnlyTheVisiblePart(float cellY, int cellHeight, int panelHeight, bool enabled, float height, float centreY)
    {
        NativeAdMono mono = Cell(cellY, cellHeight, panelHeight);
        Assert.Equal(enabled, mono.mCollider!.Enabled);
        // A disabled collider is not measured, so the zeros in the outside row are not compared.
        // The others may differ by up to 2 units.
        if (enabled)
        {
            Assert.Equal(height, mono.mCollider.Size.Y, 2f);
            Assert.Equal(centreY, mono.mCollider.Center.Y, 2f);
        }
    }
}
