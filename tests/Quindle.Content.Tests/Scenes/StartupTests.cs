/*
 * Follows the game from its opening to its first reports: the splash that waits for consent, the
 * events sent to analytics and to the publisher, and the silence when analytics lacks its
 * settings. Requests go to a server on the local machine, which the test opens before the game and
 * reads after the game has closed, since quitting sends a request too. The publisher is a small
 * recorder that lets the test choose the moment of consent.
 */
using System.Text.RegularExpressions;
using kivo_utils;
using KivoAnalyticsSDK;
using Quindle.Content.Scenes;
using Quindle.Engine.Interface;
using Quindle.Game.Flow;
using Quindle.Game.Startup;

namespace Quindle.Content.Tests.Scenes;

public sealed class StartupTests
{
    [Fact]
    public void A_played_run_reaches_the_analytics_service()
    {
        // The expected bodies need a decimal point whatever the culture. A number written as 12,5
        // would be masked to #,5 and fail the comparison.
        using var culture = new DecimalComma();
        using var server = new LoopbackServer();
        var save = new MemoryPreferenceFile
        {
            ["ka_device_uuid"] = "dev",
            ["ka_ab_idle_game_v3"] = "economy_2c",
            [GameManager.SAVE_KEY] = """{"launchPowerLevel":3,"characterLevel":2,"currentWorldIndex":1}""",
        };
        var setup = new GameSetup { Analytics = new AnalyticsSettings("key", server.Url) };
        using (var play = new Playthrough(setup, save, host => host with { Calendar = new ManualCalendar() }))
        {
            play.PlayRun();
            // Four events arrive while the game runs. The fifth expected body, the session with
            // its end time, follows when the playthrough is disposed at the end of this block.
            LoopbackServer.Await(play.Runtime, () => server.Requests.Count == 4);
            Assert.Equal("V1_0_0_economy_2c", play.Find<ABInfo>().Owner.Require<Label>().Text);
        }

        // Both sides are in ordinal order, so the order in which the requests arrive does not
        // matter.
        Assert.Equal(
            [
                Event("launch_count", "'launchcount':1"),
                Event("level_complete", "'level':3,'time':#"),
                Event("level_start", "'level':3,'time':#"),
                Event("progression_point", "'x':#,'y':#,'z':#,'device':'Headless','characterLevel':2,'launchPowerLevel':3,"
                    + "'coinValueLevel':1,'launchAttemptLevel':1,'boostLevel':1"),
                "{'device_uuid':'dev','started_at':'2030-01-02T03:04:05.0000000Z','ended_at':'2030-01-02T03:04:05.0000000Z',"
                    + "'duration_seconds':0,'group_filter':1}",
            ],
            server.Requests.Select(request => Masked(request.Body)).Order(StringComparer.Ordinal));

        static string Event(string name, string props) =>
            $"{{'device_uuid':'dev','name':'{name}','group_filter':1,'props':{{{props}}}}}";

        // Hides the measured values, which depend on the run, and swaps the quotes for
        // readability: "time":7.25 becomes 'time':#. The lookbehind leaves the key in place, and
        // other numbers, such as the levels, are still compared.
        static string Masked(string body) =>
            Regex.Replace(body, """(?<="(time|x|y|z)":)-?\d+(\.\d+)?(E-\d\d)?""", "#").Replace('"', '\'');
    }

    [Theory]
    [InlineData(null, true, "apiKey required")]
    [InlineData(" ", true, "apiKey required")]
    [InlineData("key", false, "baseUrl required")]
    public void Without_both_analytics_settings_nothing_leaves_and_the_player_is_told_once(
        string? key, bool withUrl, string reason)
    {
        using var server = new LoopbackServer();
        using (var play = new Playthrough(new GameSetup { Analytics = new AnalyticsSettings(key, withUrl ? server.Url : null) }))
        {
            play.PlayRun();
            // Single also fails on a second such line, which is how the test knows that the player
            // is told once. A blank key counts as a missing one.
            Assert.Equal($"[KivoAnalytics] Analytics are off: {reason}", play.Log.Lines.Single(line => line.Contains("Kivo")));
        }

        // The quit gives any request under way its moment to arrive.
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void The_splash_covers_the_window_until_consent_is_given_and_the_game_is_behind_it()
    {
        var publisher = new AskingPublisher();
        using var runtime = new GameRuntime(new GameSetup { Publisher = publisher }.ToRuntimeOptions());
        OpacityGroup splash = runtime.Scene.Find<SplashScreenIntro>()!.Owner.Require<OpacityGroup>();

        // Without an answer the splash stays opaque, however long it lasts, and there is no game
        // manager yet.
        runtime.Play(5f);
        Assert.Equal((null, true, 1f), (GameManager.Instance, splash.Owner.Active, splash.Opacity));

        // Refusing both questions still lets the game start. One tick later it exists while the
        // splash is fully opaque, so its loading is never seen.
        publisher.Consent!(false, false);
        runtime.Tick(Ticking.Frame);
        Assert.Equal((true, 1f), (GameManager.Instance is not null, splash.Opacity));

        runtime.PlayUntil(() => !splash.Owner.Active, limit: 1f);
        // The opacity is close to zero at the moment of switching off, which shows that the splash
        // faded out and was not cut.
        Assert.InRange(splash.Opacity, 0f, 0.1f);

        GameManager.Instance!.BeginMoving();
        GameManager.Instance.EndRun();
        Assert.Equal(["started 1", "finished True 1"], publisher.Heard);
    }

    /// <summary>
    /// Keeps the callback and never calls it itself, so the game waits until the test gives the
    /// answer. Events are stored as plain text in the order they come.
    /// </summary>
    private sealed class AskingPublisher : IPublisher
    {
        public Action<bool, bool>? Consent { get; private set; }
        public List<string> Heard { get; } = [];

        public void SubscribeToInitFinished(Action<bool, bool> callback) => Consent = callback;

        public void GameStarted(string level, Properties? properties) => Heard.Add($"started {level}");

        public void GameFinished(bool levelComplete, float score, IReadOnlyList<string>? dimensions, Properties? properties) =>
            Heard.Add($"finished {levelComplete} {score}");
    }
}
