using Quindle.Content.Scenes;
using Quindle.Content.Worlds;
using Quindle.Desktop.Devices;
using Quindle.Engine.Platform;
using Quindle.Engine.Storage;

namespace Quindle.Benchmarks.Frames;

/// <summary>A game's first run, at a level that goes far, timed in the window from the launch back to the menu.</summary>
internal sealed class TimedRun : IDisposable
{
    public const int Level = 17;

    private const int FramesToATurn = 30;
    private const int FramesOnResults = 240;
    private const float SecondsInMenu = 3f;

    private readonly TemporaryFolder _folder = new();
    private readonly GameWindow _window;
    private readonly Playthrough _play;
    private int _framesOnResults;

    public TimedRun(GameWindow window, World world)
    {
        _window = window;
        _play = new Playthrough(
            new GameSetup { Worlds = [world] },
            host: options => options with { PreferenceFile = new PreferenceFile(_folder.Path, new Log(options.Logger)) });
        _play.SetLevels(Level);

        // A player has seen the menu and the pull before the launch.
        window.Renderer.Rehearse(_play.Runtime.Scene);
        _play.FramePlayed += () => window.Show(_play.Runtime);
        _play.Play(SecondsInMenu);
        _play.Launch();
    }

    public Samples All { get; } = [];
    public Samples Flight { get; } = [];
    public Samples FlightBytes { get; } = [];
    public Samples Triangles { get; } = [];

    /// <summary>Plays it out in turns with something else, so that both meet the same load on the machine.</summary>
    public void PlayBeside(Action<int> timeOtherFrames)
    {
        while (_play.State != GameState.Menu)
        {
            TimeFrames(FramesToATurn);
            timeOtherFrames(FramesToATurn);
        }
    }

    public void TimeFrames(int count)
    {
        for (int i = 0; i < count && _play.State != GameState.Menu; i++)
        {
            TimeFrame();
            if (_play.State == GameState.Results && ++_framesOnResults == FramesOnResults)
                _play.Game.TransitionToMenu();
        }
    }

    public void Dispose()
    {
        _play.Dispose();
        _folder.Dispose();
    }

    private void TimeFrame()
    {
        long bytesBefore = GC.GetTotalAllocatedBytes(precise: true);
        double milliseconds = _window.TimeFrame(_play.Runtime);
        long bytes = GC.GetTotalAllocatedBytes(precise: true) - bytesBefore;

        All.Add(milliseconds);
        if (_play.State != GameState.Moving)
            return;

        Flight.Add(milliseconds);
        FlightBytes.Add(bytes);
        Triangles.Add(_window.Renderer.Triangles);
    }
}
