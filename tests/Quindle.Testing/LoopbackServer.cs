using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quindle.Testing;

/// <summary>A real HTTP server on this machine that keeps what it is sent.</summary>
public sealed class LoopbackServer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Request> _requests = [];
    private readonly ConcurrentBag<TcpClient> _clients = [];

    public LoopbackServer()
    {
        // Other tests keep pool threads busy with whole games, and a request must not queue behind them.
        ThreadPool.SetMinThreads(64, 64);
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    public string Url { get; }
    public IReadOnlyCollection<Request> Requests => _requests;

    /// <summary>The status and body of every answer. With none, the server hangs.</summary>
    public (int Status, string Body)? Answer { get; set; } = (200, "{}");

    /// <summary>When set, the bytes sent back in place of a proper answer, status line and all.</summary>
    public byte[]? RawAnswer { get; set; }

    /// <summary>Plays frames in which no time passes for the game, while the network takes what time it needs.</summary>
    public static void Await(GameRuntime runtime, Func<bool> done)
    {
        bool TickAndLook()
        {
            runtime.Tick(0f);
            return done();
        }

        if (!SpinWait.SpinUntil(TickAndLook, Patience))
            throw new TimeoutException("Still waiting for the network.");
    }

    public void Dispose()
    {
        _listener.Dispose();
        foreach (TcpClient client in _clients)
            client.Dispose();
    }

    private async Task Listen()
    {
        while (true)
            _ = Serve(await _listener.AcceptTcpClientAsync());
    }

    private async Task Serve(TcpClient client)
    {
        _clients.Add(client);

        // Latin-1 reads one character for each byte, which is what Content-Length counts.
        var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        string[] start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>();
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [string name, string value])
            headers[name] = value;

        char[] body = new char[int.Parse(headers["Content-Length"], CultureInfo.InvariantCulture)];
        await reader.ReadBlockAsync(body);
        (int Status, string Body)? answer = Answer;
        byte[]? raw = RawAnswer;
        _requests.Enqueue(new Request(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))));
        if (raw is null && answer is not null)
            raw = Encoding.UTF8.GetBytes($"HTTP/1.1 {answer.Value.Status} Answer\r\nConnection: close\r\n\r\n{answer.Value.Body}");
        if (raw is null)
            return;

        await client.GetStream().WriteAsync(raw);
        client.Close();
    }

    public sealed record Request(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);
}
