using System.Text;

namespace Quindle.Engine.Platform;

/// <summary>Posts requests in the background. Wait for one with <c>Wait.Until(() => reply.IsCompleted)</c>.</summary>
public sealed class HttpSender
{
    private const int LongestAnswerBytes = 1 << 20;

    private static readonly TimeSpan LongestWaitAtQuit = TimeSpan.FromSeconds(1);

    private readonly List<Task> _requests = [];

    // Redirects are not followed: the headers may hold a secret that is meant for one host.
    private readonly Lazy<HttpClient> _client = new(() => new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        MaxResponseContentBufferSize = LongestAnswerBytes,
    });

    internal HttpSender() { }

    /// <summary>The task never fails: whatever goes wrong is in its reply.</summary>
    public Task<HttpReply> PostJson(string url, string json, params (string Name, string Value)[] headers)
    {
        // Even starting a request can take a frame's time, in name and proxy look-ups.
        Task<HttpReply> request = Task.Run(() => Send(url, json, headers));
        _requests.RemoveAll(earlier => earlier.IsCompleted);
        _requests.Add(request);
        return request;
    }

    /// <summary>Gives the requests under way a moment to finish, and drops the rest.</summary>
    internal void Close()
    {
        Task.WaitAll([.. _requests], LongestWaitAtQuit);
        if (_client.IsValueCreated)
            _client.Value.Dispose();
    }

    private async Task<HttpReply> Send(string url, string json, (string Name, string Value)[] headers)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, url);
            request.Content = new StringContent(json) { Headers = { ContentType = new("application/json") } };
            foreach ((string name, string value) in headers)
            {
                // Checked here, because the library's own complaint may quote the value.
                if (value.Any(char.IsControl) || !request.Headers.TryAddWithoutValidation(name, value))
                    return new HttpReply("", $"The {name} header is not valid");
            }

            using HttpResponseMessage response = await _client.Value.SendAsync(request);
            string text = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync());
            return new HttpReply(text, response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}");
        }
        catch (Exception error)
        {
            return new HttpReply("", error.Message);
        }
    }
}
