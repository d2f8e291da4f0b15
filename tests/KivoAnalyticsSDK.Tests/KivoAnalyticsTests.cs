/*
 * Drives the analytics client from the outside: a game runtime with a hand-set calendar and
 * in-memory preferences talks to a loopback server, and the tests compare the requests that
 * arrive, the preferences and the log. Replies need the runtime to keep running, so the tests wait
 * through LoopbackServer.Await. Several dispose of the runtime early, because quitting posts the
 * open session.
 */
using System.Text;
using Quindle.Engine.Input;

namespace KivoAnalyticsSDK.Tests;

public sealed class KivoAnalyticsTests : IDisposable
{
    private const string Key = "0123456789abcdef0123456789abcdef0123456789abcdef";

    /// <summary>
    /// Set up before the runtime and disposed after it, so that the numbers in the expected bodies
    /// are written under it to the very end.
    /// </summary>
    private readonly DecimalComma _culture = new();
    private readonly LoopbackServer _server = new();
    private readonly RecordingLogger _log = new();
    private readonly ManualCalendar _calendar = new();
    /// <summary>
    /// A device id known in advance makes the request bodies predictable.
    /// </summary>
    private readonly MemoryPreferenceFile _save = new() { [KivoAnalytics.DEVICE_KEY] = "dev" };
    private readonly GameRuntime _runtime;

    public KivoAnalyticsTests() => _runtime = new GameRuntime(
        new RuntimeOptions { Logger = _log, Calendar = _calendar, PreferenceFile = _save, ScreenSize = new(1080, 1920) });

    public void Dispose()
    {
        // Some tests have already disposed of the runtime by now, so its Dispose must bear a
        // second call.
        _server.Dispose();
        _runtime.Dispose();
        _culture.Dispose();
    }

    [Fact]
    public void Without_settings_it_stays_off_and_says_so()
    {
        Assert.Equal("apiKey required", Assert.Throws<ArgumentException>(() => KivoAnalytics.Init(" ", null)).Message);
        Assert.Equal("baseUrl required", Assert.Throws<ArgumentException>(() => KivoAnalytics.Init(Key, "")).Message);
        KivoAnalytics.TrackEvent("lost");
        KivoAnalytics.EnableHeatmap();

        Assert.False(KivoAnalytics.IsInitialized || KivoAnalytics.IsHeatmapEnabled);
        // One line each from TrackEvent and EnableHeatmap; the failed Init calls throw and log
        // nothing.
        Assert.Equal(Enumerable.Repeat("[KivoAnalytics] Not initialized. Call KivoAnalytics.Init() first.", 2), _log.Lines);
    }

    [Fact]
    public void The_device_id_and_the_runner_are_made_once()
    {
        // A number where the id should be text can't serve as an id, so Init has to make a new
        // one.
        _runtime.Preferences.SetInt(KivoAnalytics.DEVICE_KEY, 7);
        Init();
        _runtime.Tick(0f);
        string id = (string)_save[KivoAnalytics.DEVICE_KEY];
        // A second Init must neither replace the id nor add another runner.
        Init();

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, _runtime.Preferences.GetString(KivoAnalytics.DEVICE_KEY));
        Assert.Single(_runtime.Scene.All<KivoAnalyticsRunner>());
    }

    [Fact]
    public void An_event_goes_out_in_its_exact_form()
    {
        Init();
        KivoAnalytics.SetGroupFilter(2);
        // A blank name is dropped. Were it sent, it would come first and the checks on the request
        // below would fail.
        KivoAnalytics.TrackEvent(" ");
        KivoAnalytics.TrackProgression(new Vector3(12.3456789f, -0f, 0.00001f), new Properties
        {
            ["x"] = 99,
            ["n"] = -3L,
            ["big"] = 1e7f,
            ["third"] = 1.0 / 3,
            ["price"] = 1.50m,
            ["short"] = (short)4,
            ["on"] = true,
            ["none"] = null,
            ["inner"] = new Properties { ["a"] = 1 },
            ["nan"] = float.NaN,
            ["q\""] = "a\\b\né+",
        });

        LoopbackServer.Request request = Sent(1).Single();
        Assert.Equal(("POST", "/api/public/ingest/event"), (request.Method, request.Path));
        Assert.Equal(("application/json", Key), (request.Headers["Content-Type"], request.Headers["x-api-key"]));
        // The position's x replaces the caller's 99, and floats keep seven significant digits,
        // doubles fifteen. Negative zero becomes 0 and NaN null; a decimal keeps its trailing
        // zero. Types without a form of their own, here a short and nested properties, go out as
        // quoted text.
        Assert.Equal(
            """{"device_uuid":"dev","name":"progression_point","group_filter":2,"props":{"x":12.34568,"y":0,"z":1E-05,"n":-3,"""
            + """
              "big":1E+07,"third":0.333333333333333,"price":1.50,"short":"4","on":true,"none":null,
              """
            + """
              "inner":"KivoAnalyticsSDK.Properties","nan":null,"q\"":"a\\b\u000aé+"}}
              """,
            request.Body);
    }

    [Fact]
    public void A_pause_posts_the_session_once_and_a_resume_opens_the_next()
    {
        Init();
        // A negative group counts as 0 in both sessions below.
        KivoAnalytics.SetGroupFilter(-5);
        _calendar.Now += TimeSpan.FromSeconds(61.9);
        _runtime.SetPaused(true);
        // The second pause finds the session already closed and must not post it again.
        _runtime.SetPaused(true);
        Sent(1);
        _runtime.SetPaused(false);
        // A clock set back makes the end earlier than the start; the duration is then 0, not
        // −3600. The 61.9 s of the first session are cut to 61, not rounded.
        _calendar.Now -= TimeSpan.FromHours(1);
        _runtime.Dispose();

        Assert.Equal(
            [Session("03:04:05.0000000", "03:05:06.9000000", 61), Session("03:05:06.9000000", "02:05:06.9000000", 0)],
            _server.Requests.Select(request => request.Body));

        static string Session(string start, string end, int seconds) =>
            $$"""{"device_uuid":"dev","started_at":"2030-01-02T{{start}}Z","ended_at":"2030-01-02T{{end}}Z","""
            + $$"""
                "duration_seconds":{{seconds}},"group_filter":0}
                """;
    }

    /// <summary>
    /// An empty variant is an answer, though not one to save. A wrong type, a body that isn't JSON,
    /// an error status, excess length, control characters and marks that change the text direction
    /// all give null.
    /// </summary>
    [Theory]
    [InlineData(200, """{"variant_key":"economy_2c","other":1}""", "economy_2c")]
    [InlineData(200, """{"variant_key":""}""", "")]
    [InlineData(200, """{"variant_key":5}""", null)]
    [InlineData(200, "<html>", null)]
    [InlineData(500, """{"variant_key":"economy_2c"}""", null)]
    [InlineData(200, """{"variant_key":"economy_2c","padding":"#"}""", null)]
    [InlineData(200, """{"variant_key":"#"}""", null)]
    [InlineData(200, """{"variant_key":"economy\u001b[2J"}""", null)]
    [InlineData(200, """{"variant_key":"economy_\u202Ec2"}""", null)]
    [InlineData(200, """{"variant_key":"economy_2c\u200F"}""", null)]
    public void Only_a_proper_variant_is_kept(int status, string body, string? variant)
    {
        // "#" stands for more text than any proper answer holds.
        _server.Answer = (status, body.Replace("#", new string('a', 20_000)));
        Init();

        Assert.Equal(variant, AskForVariant());
        Assert.Equal("""{"device_uuid":"dev","test_key":"test"}""", _server.Requests.Single().Body);
        Assert.Equal(variant == "economy_2c", _save.Saved.ContainsKey("ka_ab_test"));
        // A saved variant is answered at once, without a frame or a request; otherwise the second
        // call has to ask again.
        Assert.Equal(variant == "economy_2c", KivoAnalytics.GetVariant("test").IsCompleted);
    }

    /// <summary>
    /// Nothing listening, an address that can't be parsed, and a key whose line break would start
    /// another header. A null url stands for the test server's own.
    /// </summary>
    [Theory]
    [InlineData(Key, "http://127.0.0.1:1")]
    [InlineData(Key, "not an address")]
    [InlineData(Key + "\nHost: elsewhere", null)]
    public void A_request_that_cannot_be_made_is_one_line_without_the_key(string key, string? url)
    {
        KivoAnalytics.Init(key, url ?? _server.Url);

        Assert.Null(AskForVariant());
        Assert.StartsWith("[KivoAnalytics] /api/public/ab/assign failed: ", _log.Lines.Single());
        Assert.DoesNotContain(Key, _log.Lines.Single());
    }

    [Fact]
    public void What_a_server_says_reaches_the_log_escaped_and_cut_short()
    {
        // Sent in place of a proper status line. Latin-1 turns each character into one byte, so
        // the control codes arrive as they are.
        _server.RawAnswer = Encoding.Latin1.GetBytes($"\u001b]0;owned\u0007\u001b[31m{new string('x', 5000)}\r\n\r\n");
        Init();

        Assert.Null(AskForVariant());
        string line = _log.Lines.Single();
        Assert.StartsWith("[KivoAnalytics] /api/public/ab/assign failed: ", line);
        Assert.Contains(@"\u001b]0;owned\u0007\u001b[31m", line);
        Assert.DoesNotContain(line, character => character is < ' ' or > '~');
        // Far below the 5000 characters sent; the range leaves room for the prefix and the
        // escapes.
        Assert.InRange(line.Length, 200, 260);
    }

    [Fact]
    public void A_server_that_hangs_holds_up_neither_a_frame_nor_the_quit()
    {
        _server.Answer = null;
        Init();
        Task<string?> answer = KivoAnalytics.GetVariant("test");
        // Waits until the request has reached the server, so that the frames and the quit really
        // run while it hangs.
        Sent(1);
        _runtime.Play(1f);
        _runtime.Dispose();

        Assert.False(answer.IsCompleted);
        Assert.Equal("/api/public/ingest/session", _server.Requests.Last().Path);
    }

    [Fact]
    public void Attribution_is_sent_until_it_has_once_succeeded()
    {
        _server.Answer = (500, "");
        Init();
        // Nothing but blanks makes no request. In the next call the two blank fields are left out
        // and the ad id goes alone.
        KivoAnalytics.SendFacebookAttribution(" ", "", null);
        KivoAnalytics.SendFacebookAttribution(null, " ", "ad 1");
        // The failure must be logged before the server's answer changes, or the first attempt
        // might succeed.
        LoopbackServer.Await(_runtime, () => _log.Lines.Count == 1);

        _server.Answer = (200, "");
        KivoAnalytics.SendFacebookAttribution(null, " ", "ad 1");
        LoopbackServer.Await(_runtime, () => _save.Saved.ContainsKey(KivoAnalytics.FB_ATTRIBUTION_SENT_KEY));
        // Success has been saved by now, so this one is never sent and "ad 2" is missing below.
        KivoAnalytics.SendFacebookAttribution("campaign", "set", "ad 2");
        _runtime.Dispose();

        Assert.Equal(
            Enumerable.Repeat("""{"device_uuid":"dev","fb_ad_id":"ad 1"}""", 2),
            Bodies("/api/public/ingest/attribution"));
    }

    [Fact]
    public void The_heatmap_reports_taps_from_the_top_left_and_drops_hasty_ones()
    {
        Init();
        // Comes before the heatmap is enabled and leaves no trace.
        Tap(1, 1);
        KivoAnalytics.EnableHeatmap();
        // Input counts y from the bottom: 1 − 480 / 1920 = 0.75 from the top. The tap after it
        // comes 0.03 s later and is dropped.
        Tap(540, 480);
        Tap(2, 2);
        Sent(1);
        // Beyond the right edge, so nx is held at 1; y at the full height gives 0.
        Tap(5000, 1920);
        _runtime.Dispose();

        Assert.Equal(
            ["""{"nx":0.5,"ny":0.75,"w":1080,"h":1920}}""", """{"nx":1,"ny":0,"w":1080,"h":1920}}"""],
            Bodies("/api/public/ingest/event").Select(body => body.Split("\"props\":")[1]));

        void Tap(float x, float y)
        {
            _runtime.Input.Post(PointerAction.Press, new Vector2(x, y));
            _runtime.Input.Post(PointerAction.Release, new Vector2(x, y));
            _runtime.Play(0.03f, frame: 0.015f);
        }
    }

    /// <summary>
    /// The spaces and slashes are there to be trimmed: the tests expect the bare key in the header
    /// and a path with a single leading slash.
    /// </summary>
    private void Init() => KivoAnalytics.Init($" {Key} ", _server.Url + "//");

    private IEnumerable<string> Bodies(string path) =>
        _server.Requests.Where(request => request.Path == path).Select(request => request.Body);

    /// <summary>
    /// Waits for at least that many requests, but returns all that have arrived.
    /// </summary>
    private IReadOnlyCollection<LoopbackServer.Request> Sent(int count)
    {
        LoopbackServer.Await(_runtime, () => _server.Requests.Count >= count);
        return _server.Requests;
    }

    private string? AskForVariant()
    {
        Task<string?> answer = KivoAnalytics.GetVariant("test");
        LoopbackServer.Await(_runtime, () => answer.IsCompleted);
        return answer.Result;
    }
}
