/*
 * Replaces the web in tests: Get and PostForm put an unfinished request in Journal and hand the
 * same object to the caller, so the test decides later, through Answer or Fail, how and when it
 * ends.
 */
using Vantorelle.Game.Platform.Web;

namespace Vantorelle.Game.Tests.Platform;

/// <summary>A web that keeps every request and answers each one when the test says so.</summary>
public sealed class RecordingWeb : IPlatformWeb
{
    public bool HasInternet { get; set; } = true;

    public List<(string Method, string Url, IReadOnlyList<KeyValuePair<string, string>> Fields, Request Request)> Journal { get; } = new();

    public IPlatformRequest Get(string url) => Add("GET", url, Array.Empty<KeyValuePair<string, string>>());

    /// <summary>
    /// The fields are copied, so a caller that changes its list afterwards does not change what the
    /// journal holds.
    /// </summary>
    public IPlatformRequest PostForm(string url, IReadOnlyList<KeyValuePair<string, string>> fields) => Add("POST", url, fields.ToList());

    private Request Add(string method, string url, IReadOnlyList<KeyValuePair<string, string>> fields)
    {
        var request = new Request();
        Journal.Add((method, url, fields, request));
        return request;
    }

    public sealed class Request : IPlatformRequest
    {
        public bool IsDone { get; private set; }

        public string? Error { get; private set; }

        public string? Text { get; private set; }

        public void Answer(string text)
        {
            // IsDone is set last, so a reader that sees it true also finds the text in place.
            Text = text;
            IsDone = true;
        }

        public void Fail(string error)
        {
            Error = error;
            IsDone = true;
        }
    }
}
