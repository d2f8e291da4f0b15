/*
 * Checks the loader against a local HTTP server: fetching and caching a test variant, slowing down
 * after failures, reporting the ids of an advertisement link, and reading remote settings. The
 * constructor starts a runtime with the loader in it and runs one frame of no length. From then on
 * the tests move time by ticking, and Await holds them until an answer has had its effect. Some
 * tests count log lines, so they rely on the log being empty when they begin.
 */
using Quindle.Game.Startup;

namespace Quindle.Game.Tests.Startup;

public sealed class LoaderTests : IDisposable
{
    private readonly LoopbackServer _server = new();
    private readonly RecordingLogger _log = new();
    private readonly GameRuntime _runtime;
    private readonly loader _loader;

    public LoaderTests()
    {
        SceneDefinition empty = new("Empty", () => { });
        _runtime = new GameRuntime(new RuntimeOptions { Scenes = [empty, empty], Logger = _log });
        _loader = new SceneObject("Loader").Add(new loader { analyticsApiKey = "key", analyticsBaseUrl = _server.Url });
        _runtime.Tick(0f);
    }

    public void Dispose()
    {
        // The runtime goes first, so the loader has stopped before its server closes. One test has
        // already disposed the runtime by then, so a second disposal must do no harm.
        _runtime.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void A_failing_assignment_is_asked_for_again_ever_more_slowly()
    {
        _server.Answer = (500, "");
        int asked = 0;
        // The pause doubles after each failure and stops at 60, where 64 would follow.
        foreach (int pause in (int[])[1, 2, 4, 8, 16, 32, 60, 60])
        {
            _loader.GetABTestVariant();
            // A failure adds one line to the log, so the count passes the number asked so far once
            // this answer has arrived.
            LoopbackServer.Await(_runtime, () => _log.Lines.Count > asked);
            _runtime.Tick(0f);
            asked++;

            // Were one of these sent, the server would have more requests than pauses.
            _runtime.Tick(pause - 0.1f);
            _loader.GetABTestVariant();
            _runtime.Tick(0.2f);
        }

        _runtime.Dispose();
        Assert.Equal(asked, _server.Requests.Count(request => request.Path.EndsWith("assign")));
    }

    [Fact]
    public void A_variant_is_matched_whatever_its_case()
    {
        _runtime.Preferences.SetString("ka_ab_idle_game_v3", loader.ABTestVariants.Economy2);

        Assert.Equal(
            [true, false, false],
            [_loader.IsABTest("ECONOMY_2C"), _loader.IsABTest("other"), _loader.IsABTest("new", "a")]);
        Assert.Equal(
            "<color=green>[AB Test] testKey=\"idle_game_v3\" | requestedVariant=\"other\" | assignedVariant=\"economy_2c\""
            + " | match=False | source=memory cache</color>",
            _log.Lines.ElementAt(1));
    }

    [Fact]
    public void A_saved_variant_that_is_too_long_is_asked_for_again()
    {
        _runtime.Preferences.SetString("ka_ab_idle_game_v3", new string('a', 1 << 20));
        _server.Answer = (200, """{"variant_key":"economy_2c"}""");

        // The stored text of 1048576 characters is not used, and the first call returns null
        // because the answer comes later. That answer then replaces the stored text.
        Assert.Null(_loader.GetABTestVariant());
        LoopbackServer.Await(_runtime, () => _loader.GetABTestVariant() is not null);
        Assert.Equal("economy_2c", _runtime.Preferences.GetString("ka_ab_idle_game_v3"));
    }

    [Fact]
    public void The_ids_in_an_advertisement_link_are_reported()
    {
        var network = new SlowNetwork("quindle://open?ad_id=0&campaign_id=a%20b&ad_id=7&campaign_group_id=x=y");
        // The loop takes the place of the scheduler and spends one second on each wait the loader
        // yields, seven in all.
        foreach (Wait _ in _loader.WaitForFacebookAndFetch(network))
            _runtime.Tick(1f);
        LoopbackServer.Await(_runtime, () => _server.Requests.Count == 1);

        Assert.Equal(7f, _runtime.Clock.RealTime);
        // The escaped space is decoded, and ad_id is 7 from its second entry, not 0 from its
        // first.
        Assert.EndsWith("\",\"fb_adset_id\":\"a b\",\"fb_ad_id\":\"7\"}", _server.Requests.Single().Body);
    }

    [Theory]
    [InlineData("0", false, 0, 0f)]
    [InlineData(" TRUE ", true, -1, -1f)]
    [InlineData("1.5e1", null, -1, 15f)]
    public void A_remote_setting_that_does_not_parse_gives_the_default(string text, bool? flag, int whole, float number)
    {
        loader.RemoteConfigs["x"] = text;

        // Asking with both defaults tells a parsed flag from a fallback: a null flag expects true
        // and then false, whichever default was passed.
        Assert.Equal((flag ?? true, flag ?? false), (loader.GetRemoteBool("x", true), loader.GetRemoteBool("x", false)));
        Assert.Equal((whole, number), (loader.GetRemoteInt("x", -1), loader.GetRemoteFloat("x", -1f)));
    }

    /// <summary>It starts only when it is told to.</summary>
    private sealed class SlowNetwork(string link) : ISocialNetwork
    {
        public bool IsInitialized { get; private set; }

        public void Initialize() => IsInitialized = true;

        public void ReportActivated() { }

        public void FetchDeferredAppLink(Action<string?> callback) => callback(link);
    }
}
