namespace Vantorelle.Game.Platform;

/// <summary>Report rows for the publisher's reporting library, sent through the native bridge as "reportTrackle".</summary>
public static class TrackleUtils
{
    public static void ReportTrackle(string table, string row, bool isForce) =>
        NativeUtils.Instance.Call("reportTrackle", table, row, isForce);
}
