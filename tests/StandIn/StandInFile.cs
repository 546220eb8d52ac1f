namespace Vantorelle.StandIn;

/// <summary>A file the stand-in offers, with the ways it can misbehave.</summary>
public sealed class StandInFile
{
    public StandInFile(byte[] body) => Body = body;

    public byte[] Body { get; }

    /// <summary>Puts the UTF-8 byte-order mark before the body.</summary>
    public bool Bom { get; init; }

    public int Status { get; init; } = 200;

    /// <summary>Waits this long before the reply's headers.</summary>
    public TimeSpan Delay { get; init; }

    /// <summary>Holds the reply's headers until the test releases the gate (none: no hold).</summary>
    public StandInGate? Gate { get; init; }

    /// <summary>Sends the body in pieces the test lets through one by one (none: no hold).</summary>
    public StandInPieces? Pieces { get; init; }

    /// <summary>Cuts the connection after this many body bytes (-1: never).</summary>
    public int DropAfter { get; init; } = -1;

    /// <summary>Stops sending after this many body bytes and keeps the connection open (-1: never).</summary>
    public int StallAfter { get; init; } = -1;

    /// <summary>Sends the body chunked, without a Content-Length.</summary>
    public bool NoContentLength { get; init; }
}
