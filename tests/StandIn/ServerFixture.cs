namespace Vantorelle.StandIn;

/// <summary>One stand-in for all tests of a class; each test starts with an empty journal.</summary>
public sealed class ServerFixture : IDisposable
{
    public StandInServer Server { get; } = StandInServer.Start();

    public void Dispose() => Server.Dispose();
}
