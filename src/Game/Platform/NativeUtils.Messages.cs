using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Platform.Lottery;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Platform;

/// <summary>The native layer's messages about the lottery page, its videos and shared pictures.</summary>
public sealed partial class NativeUtils
{
    /// <summary>The ad scene of the lottery page's videos.</summary>
    public const int SCENCE_LOTTERY = 11;

    /// <summary>Where the lottery page's videos come from; none until the ad manager is here.</summary>
    public INativeVideoAds VideoAds { get; set; } = new NoVideoAds();

    /// <summary>Answers with "getProps": every item of the item table with its count.</summary>
    public void getProps()
    {
        string json = LotteryJson.ToJson(ILotteryExchange.Current.GetPropNumberData());
        Log.Info("getProps----->" + json);
        Call("getProps", json);
    }

    /// <summary>Answers with "getProp": the item's id and count (text that is no number reads as item 0).</summary>
    public void getProp(string id)
    {
        int item = ParseOrZero(id);
        int count = PropUtil.getPropCount(item);
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"getProp----->id={item},count={count}"));
        Call("getProp", item, count);
    }

    /// <summary>Sets the listed levels' lock states; JSON that cannot be read applies nothing.</summary>
    public void setLevelData(string json)
    {
        Log.Info("setLevelData----->" + json);
        try
        {
            ILotteryExchange.Current.SetLevelData(LotteryJson.JsonToLevelData(json));
        }
        catch (InvalidDataException e)
        {
            Log.Error(e.Message);
        }
    }

    /// <summary>Grants the listed items through <see cref="sendPrize"/>; JSON that cannot be read grants nothing.</summary>
    public void setAddPropNumberData(string json)
    {
        Log.Info("setAddPropNumberData----->" + json);
        try
        {
            ILotteryExchange.Current.SetAddPropNumberData(LotteryJson.JsonToPropNumberData(json));
        }
        catch (InvalidDataException e)
        {
            Log.Error(e.Message);
        }
    }

    /// <summary>The lottery page asks for a video: only its own scene (11) shows one; anything else is ignored.</summary>
    public void showAd(string scene)
    {
        Log.Info("showAd-----> sence=" + scene);
        if (int.TryParse(scene, NumberStyles.Integer, CultureInfo.InvariantCulture, out int s) && s == SCENCE_LOTTERY)
        {
            VideoAds.ShowVideo(s);
        }
    }

    /// <summary>Answers with "canShowAd": the scene (text that is no number reads as 0) and 1 or 0.</summary>
    public void canShowAd(string scene)
    {
        int s = ParseOrZero(scene);
        bool can = VideoAds.CanShowVideo(s);
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"canShowAd----->sence={s},isCanShow={can}"));
        Call("canShowAd", s, can ? 1 : 0);
    }

    /// <summary>The native layer refreshed its remote values; every read asks again anyway.</summary>
    public void RefreshCloudConfig()
    {
    }

    /// <summary>The outcome of a shared picture ("scene|result"), reported by the SDK front.</summary>
    public void SharePicture(string result) => KestrelSDKScript.m_builder.VTSystemFBShareCallback(result);

    private static int ParseOrZero(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;
}
