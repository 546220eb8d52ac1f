/*
 * Pins down how PathManager and FilePathDef build content paths from
 * Application.PersistentDataPath, and how ServiceSettings turns its entries and one shared base
 * into service addresses. All of this state is static, so a test sets the folder or base first,
 * resets where a value may already be held, and only then reads. Dispose puts the static state
 * back before the base fixture cleans up.
 */
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Content;
using Vantorelle.Game.Net;
using Vantorelle.Game.Tests.App;

namespace Vantorelle.Game.Tests.Content;

public sealed class ContentPathsTests : AppFixture
{
    public override void Dispose()
    {
        Application.PersistentDataPath = Path.Combine(Path.GetTempPath(), "vantorelle");
        ServiceSettings.ServiceBase = null;
        ServiceSettings.Reset();
        ConfigManager.Reset();
        PathManager.Reset();
        base.Dispose();
    }

    [Fact]
    public void PathsFollowTheDataFoldersAndTheChosenRelease()
    {
        Application.PersistentDataPath = "/data/p";
        // Paths are worked out once, so the reset must come after the folder change or an earlier
        // folder could remain.
        PathManager.Reset();
        Assert.Equal("/data/p/Repositorys.mz", PathManager.m_localBaseMZpath);
        Assert.Equal("/data/p/Repositorys/ANDROID/Repository.maggic", PathManager.m_localRepositorysDataPath);
        Assert.Equal("/data/p/Repositorys/ANDROID/Resources/", PathManager.m_localAssetBundlePath);
        Assert.Equal("/data/p/CopyRepositorys/ANDROID/Resources/x", PathManager.CopyPathOf("/data/p/Repositorys/ANDROID/Resources/x"));
        Assert.Equal("Repositorys/ANDROID/Repository.maggic", PathManager.m_httpRepositorysDataPath);
        PathManager.m_httpBasePath = "https://h/vt/1_0_2/";
        // Writing here has no effect: the value read back is still m_httpBasePath plus
        // "Repositorys/ANDROID/Resources/".
        PathManager.m_httpAssetBundlePath = "ignored";
        Assert.Equal("https://h/vt/1_0_2/Repositorys/ANDROID/Resources/", PathManager.m_httpAssetBundlePath);
        Application.PersistentDataPath = "/elsewhere";
        Assert.Equal("/data/p/", PathManager.m_localBasePath); // worked out once
        FilePathDef.Reset();
        Assert.Equal("/elsewhere/ANDROID/Resources/", FilePathDef.m_pagePath);
    }

    [Fact]
    public void ThePackagedServicesNameNoReachableHost()
    {
        ServiceSettings.Reset();
        foreach (string key in ServiceSettings.Keys)
        {
            string value = ServiceSettings.Get(key);
            // The length test comes first because Uri throws on an empty string.
            Assert.True(value.Length == 0 || new Uri(value).Host.EndsWith(".invalid", StringComparison.Ordinal), key + " = " + value);
        }
        Assert.NotEmpty(ServiceSettings.UserDataHost);
    }

    [Fact]
    public void OneServiceBaseRedirectsEveryServiceAndTheContent()
    {
        // A value that is not a JSON string, such as 5, reads as an empty string.
        ServiceSettings.Load("{\"redeemHost\": \"https://r.invalid\", \"socialPage\": \"https://social\", \"feedbackHost\": 5}");
        Assert.Equal(("https://r.invalid", "https://social", ""), (ServiceSettings.RedeemHost, ServiceSettings.SocialPage, ServiceSettings.FeedbackHost));
        ServiceSettings.ServiceBase = "http://127.0.0.1:5000";
        Assert.Equal("http://127.0.0.1:5000/", ServiceSettings.RedeemHost);
        Assert.Equal("http://127.0.0.1:5000/", ServiceSettings.ConfigDirectory);
        // The page keeps its loaded value even while a base is set.
        Assert.Equal("https://social", ServiceSettings.SocialPage);
        Assert.Equal("http://127.0.0.1:5000/vt/", ConfigManager.m_httpBasePath);
    }
}
