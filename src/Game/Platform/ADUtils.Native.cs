/*
 * Keeps up to one native ad ready for each of three units and fills screen cells from them.
 * RequestNativeAd starts a load for each unit whose loaded flag is false, once consent and the
 * play count allow it; the loaded handlers store the ad and set the flag. ShowNativeAd walks
 * ShowSort, takes the first ready ad, clears its flag and requests again, so the flags drive the
 * whole cycle. While NativeAds is null, no load is started.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Platform;

// The three native-ad units, their loads and the cell fill.
public sealed partial class ADUtils
{
    public const string SortLow = "adb", SortHigh = "adb-h", SortExchange = "adx-h";
    /// <summary>
    /// Split at the commas, this gives the same order as ShowSort's initial value. Names are
    /// compared exactly, so a remote value must not have spaces around them.
    /// </summary>
    public const string DefaultShowSort = "adb-h,adx-h,adb";
    public const int MinResultsForNativeAds = 15;

    public static string mAdbLowKey = "vantorelle-native-adb-low";
    public static string mAdbHighKey = "vantorelle-native-adb-high";
    public static string mAdxHighKey = "vantorelle-native-adx-high";

    public static INativeAd? mAdbLowAppInstallAd, mAdbHighAppInstallAd, mAdxHighAppInstallAd;
    /// <summary>
    /// The flag, not the reference beside it, says whether an ad may be shown: a used ad stays
    /// referenced while its flag is false.
    /// </summary>
    public static bool mAdbLowAppInstallAdLoaded, mAdbHighAppInstallAdLoaded, mAdxHighAppInstallAdLoaded;

    /// <summary>The order in which a cell tries the units.</summary>
    public static string[] ShowSort { get; set; } = { SortHigh, SortExchange, SortLow };

    /// <summary>The native-ad service; none on the desktop (tests put a fake).</summary>
    public static INativeAdService? NativeAds { get; set; }

    /// <summary>
    /// Also restores ArchivePointButtonType, which belongs to the result handling, so a replaced
    /// delegate does not outlive the reset. The unit keys keep their values.
    /// </summary>
    private static void ResetNativeAds()
    {
        mAdbLowAppInstallAd = mAdbHighAppInstallAd = mAdxHighAppInstallAd = null;
        mAdbLowAppInstallAdLoaded = mAdbHighAppInstallAdLoaded = mAdxHighAppInstallAdLoaded = false;
        ShowSort = new[] { SortHigh, SortExchange, SortLow };
        NativeAds = null;
        ArchivePointButtonType = CheckpointScreenButtonType;
    }

    /// <summary>The menu loading's order: the remote sort when online.</summary>
    public static void ApplyRemoteShowSort() =>
        ShowSort = Net.CloudUtils.GameCloudValue(Net.CloudUtils.KEY_NATIVE_SHOW_SORT, DefaultShowSort).Split(',');

    /// <summary>Ads may be requested: no consent rules apply, or the player agreed.</summary>
    public static bool AgreeGdpr()
    {
        ZelGDPRUtils? gdpr = ZelGDPRUtils.Instance;
        // Without a consent object the country counts as one where the rules apply, so the stored
        // answer is checked next.
        if (!(gdpr?.checkIsGDPREnforcedCountry() ?? true))
        {
            return true;
        }
        // A stored value equal to the default means no answer has been recorded, and that blocks
        // ads.
        if (ZelGDPRUtils.StoredConsent == ZelGDPRUtils.DefaultConsent)
        {
            return false;
        }
        return gdpr?.checkIfGDPRAgreedAdStayInformed() ?? true;
    }

    /// <summary>
    /// Consent is asked again here, so an ad that loaded earlier stops counting as ready when
    /// AgreeGdpr turns false.
    /// </summary>
    public static bool CanShowAdbLowNativeAd() => AgreeGdpr() && mAdbLowAppInstallAdLoaded;

    public static bool CanShowAdbHighNativeAd() => AgreeGdpr() && mAdbHighAppInstallAdLoaded;

    public static bool CanShowAdxHighNativeAd() => AgreeGdpr() && mAdxHighAppInstallAdLoaded;

    public static void RequestNativeAd()
    {
        // The count must reach the minimum: at 14 results nothing is requested, at 15 the loads
        // start.
        if (!AgreeGdpr() || StoredBounds.Count("result_play_times") < MinResultsForNativeAds)
        {
            return;
        }
        Log.Info("======RequestNativeAd");
        // A unit that still holds an unshown ad is skipped, so that ad stays available until a
        // cell takes it.
        if (!mAdbLowAppInstallAdLoaded)
        {
            NativeAds?.Load(mAdbLowKey, HandleNativeAdbLowAppInstallAdLoaded, HandleNativeAdbLowAdFailedToLoad);
        }
        if (!mAdbHighAppInstallAdLoaded)
        {
            NativeAds?.Load(mAdbHighKey, HandleNativeAdbHighAppInstallAdLoaded, HandleNativeAdbHighAdFailedToLoad);
        }
        if (!mAdxHighAppInstallAdLoaded)
        {
            NativeAds?.Load(mAdxHighKey, HandleNativeAdxHighAppInstallAdLoaded, HandleNativeAdxHighAdFailedToLoad);
        }
        // One row for each call that passes the check above, not one per unit.
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_NATIVEAD, "action=1&adrequest=1&errorcode=0", true);
    }

    /// <summary>
    /// The three loaded handlers work alike: the ad is stored before the flag is set, so a true
    /// flag comes with its ad already in place.
    /// </summary>
    public static void HandleNativeAdbLowAppInstallAdLoaded(INativeAd ad)
    {
        mAdbLowAppInstallAd = ad;
        mAdbLowAppInstallAdLoaded = true;
        Loaded("Adb app unified ad loaded");
    }

    public static void HandleNativeAdbHighAppInstallAdLoaded(INativeAd ad)
    {
        mAdbHighAppInstallAd = ad;
        mAdbHighAppInstallAdLoaded = true;
        Loaded("Adb-h app unified ad loaded");
    }

    public static void HandleNativeAdxHighAppInstallAdLoaded(INativeAd ad)
    {
        mAdxHighAppInstallAd = ad;
        mAdxHighAppInstallAdLoaded = true;
        Loaded("Adx app unified ad loaded");
    }

    /// <summary>
    /// The failure handlers leave the unit's flag alone and do not retry; a unit that is still not
    /// loaded is asked for again by the next RequestNativeAd.
    /// </summary>
    public static void HandleNativeAdbLowAdFailedToLoad(string message) => Failed("Native adb failed to load:" + message);

    public static void HandleNativeAdbHighAdFailedToLoad(string message) => Failed("Native adb-h failed to load:" + message);

    public static void HandleNativeAdxHighAdFailedToLoad(string message) => Failed("Native adx failed to load:" + message);

    /// <summary>
    /// In these rows adrequest is 1 for a request, 2 for a loaded ad and 3 for a failed load.
    /// </summary>
    private static void Loaded(string line)
    {
        Log.Info(line);
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_NATIVEAD, "action=1&adrequest=2&errorcode=0", true);
    }

    /// <summary>
    /// The failure text goes to the log only; the row carries a fixed errorcode of 0.
    /// </summary>
    private static void Failed(string line)
    {
        Log.Info(line);
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_NATIVEAD, "action=1&adrequest=3&errorcode=0", true);
    }

    /// <summary>Fills a cell with the first ad the sort order can give; each ad shows once. Asks for new loads either way.</summary>
    public static void ShowNativeAd(GameObject? clickObj, UITexture? showTex, UILabel? btnLabel, UILabel? explainLabel)
    {
        INativeAd? ad = null;
        // Read once, so the whole walk uses one consent answer. When it is false no unit matches
        // and no flag is cleared.
        bool agreed = AgreeGdpr();
        // With the order high, exchange, low and only the last two loaded, high is passed over,
        // exchange is taken and low stays ready for the next cell. Any name other than SortHigh
        // and SortExchange is treated as the low unit.
        foreach (string name in ShowSort)
        {
            if (name == SortHigh)
            {
                if (agreed && mAdbHighAppInstallAdLoaded)
                {
                    ad = mAdbHighAppInstallAd;
                    // Clearing the flag makes the ad single-use and lets the request at the end of
                    // this method load its replacement.
                    mAdbHighAppInstallAdLoaded = false;
                }
            }
            else if (name == SortExchange)
            {
                if (agreed && mAdxHighAppInstallAdLoaded)
                {
                    ad = mAdxHighAppInstallAd;
                    mAdxHighAppInstallAdLoaded = false;
                }
            }
            else if (agreed && mAdbLowAppInstallAdLoaded)
            {
                ad = mAdbLowAppInstallAd;
                mAdbLowAppInstallAdLoaded = false;
            }
            if (ad is not null)
            {
                break;
            }
        }
        // Without an ad the cell keeps whatever it showed before; each widget is optional and
        // filled on its own.
        if (ad is not null)
        {
            if (showTex is not null)
            {
                // An ad without images clears the texture, so a previous ad's picture does not
                // stay beside the new text.
                showTex.Texture = ad.Images.Count > 0 ? ad.Images[0] : null;
            }
            if (clickObj is not null)
            {
                ad.RegisterIconObject(clickObj);
            }
            if (btnLabel is not null)
            {
                btnLabel.Text = ad.CallToAction;
            }
            if (explainLabel is not null)
            {
                explainLabel.Text = ad.Headline;
            }
        }
        // Has to follow the walk: before the flag is cleared, the unit just used would still count
        // as loaded and be skipped.
        RequestNativeAd();
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_RESULT, "scenes=7&action=2&level=199", true);
    }
}
