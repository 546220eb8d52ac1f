namespace Vantorelle.Tools.Composer;

/// <summary>
/// A stretch of a track in bars (two world beats each) with its energy (1 calm, 2 groove,
/// 3 peak) and the tune it plays (worlds that come back to a look come back to its tune).
/// </summary>
internal sealed record Section(int StartBar, int EndBar, int Energy, int Tune, bool Outro);
