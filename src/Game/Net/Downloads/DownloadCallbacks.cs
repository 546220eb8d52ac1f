namespace Vantorelle.Game.Net.Downloads;

public delegate void OnSuccess();

/// <summary>The exception that ended the transfer, or null.</summary>
public delegate void OnFailure(Exception? exception);

/// <summary>A percentage from 0 to 100.</summary>
public delegate void OnProgress(float progress);
