using Vantorelle.Engine.Net;

namespace Vantorelle.Game.Net;

/// <summary>One request finished without error.</summary>
public delegate void WWWEvent(string path, WebRequest request);

/// <summary>Every request of a multi-load finished without error (keyed by URL).</summary>
public delegate void WWWEvents(Dictionary<string, WebRequest> requests);

/// <summary>After each request of a multi-load; path and request are null for an empty multi-load.</summary>
public delegate void ProgressEvents(string? path, WebRequest? request, float progress);

/// <summary>A request failed; it receives the URL as the caller gave it.</summary>
public delegate void Error(string path);
