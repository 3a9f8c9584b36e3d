namespace Kordens.Desktop.Services;

/// <summary>Sends HTTP requests in the background and hands their replies to the main thread.</summary>
internal sealed class WebRequests(Runtime run) : IWebForms, IDisposable
{
    private const int LongestReplyBytes = 1 << 20;

    private readonly Lazy<HttpClient> _client = new(() =>
        new HttpClient { Timeout = TimeSpan.FromSeconds(20), MaxResponseContentBufferSize = LongestReplyBytes }
    );

    public void Get(string url, Action<WebReply> onReply) => Send(client => client.GetAsync(url), onReply);

    public void Post(string url, IReadOnlyDictionary<string, string> fields, Action<WebReply> onReply)
    {
        var form = new FormUrlEncodedContent(fields);
        Send(client => client.PostAsync(url, form), onReply);
    }

    public void Dispose()
    {
        if (_client.IsValueCreated)
            _client.Value.Dispose();
    }

    private void Send(Func<HttpClient, Task<HttpResponseMessage>> request, Action<WebReply> onReply) =>
        Task.Run(async () =>
        {
            var reply = await Await(request);
            run.Post(() => onReply(reply));
        });

    private async Task<WebReply> Await(Func<HttpClient, Task<HttpResponseMessage>> request)
    {
        try
        {
            using var response = await request(_client.Value);
            return new WebReply(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync());
        }
        catch (Exception failure)
        {
            // A bad address, a time-out and a refusal each throw something else, and each is an answer to the caller.
            return new WebReply("", failure.Message);
        }
    }
}

/// <param name="web">Sends the requests.</param>
/// <param name="host">Taken as HTTPS unless it names its scheme.</param>
internal sealed class WebTimeServer(WebRequests web, string host) : ITimeServer
{
    public void Fetch(Action<WebReply> onReply) =>
        web.Get($"{(host.Contains("://") ? "" : "https://")}{host.TrimEnd('/')}/getservertimeweb", onReply);
}
