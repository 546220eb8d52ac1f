/*
 * Checks that one parsed command line switch sets both the user data host and the config base
 * path.
 */
using Vantorelle.Game.Content;
using Vantorelle.Game.Net;

namespace Vantorelle.Desktop.Tests;

public class ServiceBaseSwitchTests
{
    [Fact]
    public void OneSwitchPointsEveryServiceAtOneAddress()
    {
        try
        {
            DesktopOptions o = DesktopOptions.Parse(new[] { "--service-base", "http://127.0.0.1:5000", "--frames", "3" });
            Assert.Equal(3, o.Frames);
            Assert.Equal(("http://127.0.0.1:5000/", "http://127.0.0.1:5000/vt/"), (ServiceSettings.UserDataHost, ConfigManager.m_httpBasePath));
        }
        finally
        {
            // The setting is static and would otherwise carry over into later tests.
            ServiceSettings.ServiceBase = null;
        }
    }
}
