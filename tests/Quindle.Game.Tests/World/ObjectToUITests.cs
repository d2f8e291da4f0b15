/*
 * Checks the flight of a world object to the place on screen where an interface element is seen.
 * The constructor sets up a camera, a counter on an interface layer and a coin, and both callbacks
 * of the coin write to one event list, so order and repeats show. Tests start the flight with Run
 * or by activation, let time pass and read the list, the coin's state or the logged lines.
 */
using Quindle.Engine.Graphics;
using Quindle.Engine.Interface;
using Quindle.Game.World;

namespace Quindle.Game.Tests.World;

public sealed class ObjectToUITests : IDisposable
{
    private readonly RecordingLogger _log = new();
    private readonly List<string> _events = [];
    private readonly GameRuntime _game;
    private readonly Camera _camera;
    private readonly ObjectToUI _flight;

    public ObjectToUITests()
    {
        // The logger has to go in with the options, as the warnings are read back from it.
        _game = new GameRuntime(new RuntimeOptions { Logger = _log });
        _camera = new SceneObject("Camera").Add(new Camera());
        SceneObject layer = new SceneObject("Layer").Add(new InterfaceLayer()).Owner;
        Element counter = new SceneObject("Counter", layer).Add(new Element { Offset = new Vector2(-300f, 800f) });
        var coin = new SceneObject("Coin") { Transform = { Position = new Vector3(0f, 0f, 9f), LocalScale = new Vector3(2f) } };
        _flight = coin.Add(new ObjectToUI { uiTarget = counter, OnNearTarget = () => _events.Add("near") });
        _flight.OnArrivalComplete += () => _events.Add("arrived");
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void It_flies_once_to_where_the_target_is_seen_even_while_game_time_stands_still()
    {
        // With the time scale at 0 the flight can only advance on unscaled time.
        _game.Clock.TimeScale = 0f;
        _flight.Run();
        _game.Play(0.4f);
        // A second Run in mid-flight must be ignored. The list read at the end would show repeated
        // events.
        _flight.Run();
        Assert.Empty(_events);

        _game.Play(2f);

        Assert.Equal(["near", "arrived"], _events);
        Vector3 seenAt = _camera.WorldToScreen(_flight.Transform.Position);
        // The depth of 9 is the coin's starting distance from the camera: it ends in front of the
        // counter without coming nearer.
        Assert.InRange(Vector3.Distance(seenAt, new Vector3(120f, 880f, 9f)), 0f, 0.01f);
        // On arrival the coin is switched off and has its starting scale of 2 again.
        Assert.Equal((false, new Vector3(2f)), (_flight.Owner.Active, _flight.Transform.LocalScale));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hidden_before_it_gets_there_it_reports_no_arrival_and_can_fly_again(bool useDelay)
    {
        _flight.useDelay = useDelay;
        _flight.Run();
        _flight.Owner.Active = false;
        _game.Play(2f);
        Assert.DoesNotContain("arrived", _events);

        // Set before the object is activated, since it is the activation that starts this flight;
        // Run is not called again.
        _flight.runAutomatically = true;
        _flight.Owner.Active = true;
        _game.Play(2f);
        Assert.Contains("arrived", _events);
    }

    [Fact]
    public void Without_a_camera_or_a_target_it_warns_and_stays()
    {
        _camera.Owner.Active = false;
        _flight.Run();
        // The camera is still off here, yet the second warning is about the target, so the target
        // is checked first.
        _flight.SetUITarget(null);
        _flight.Run();
        _game.Play(2f);

        Assert.Empty(_events);
        Assert.Collection(
            _log.Lines,
            line => Assert.StartsWith("ObjectToUI: No camera available", line),
            line => Assert.Equal("ObjectToUI: UI target is not assigned.", line));
    }
}
