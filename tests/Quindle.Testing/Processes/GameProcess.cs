using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Quindle.Engine.Storage;

namespace Quindle.Testing.Processes;

/// <summary>The real program, known only by its window, its save and what it prints.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>Long, since a busy machine slows the game down; it is only ever used up by a failure.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly VirtualDisplay? _display;
    private readonly string _dataFolder;
    private readonly Process _process;
    private readonly Task<string> _errors;
    private readonly ConcurrentQueue<string> _output = [];
    private string _window = "";

    /// <param name="words">Arguments, or NAME=value for the environment.</param>
    public GameProcess(VirtualDisplay? display, string dataFolder, params string[] words)
        : this(display, dataFolder, OutputPipe.Read, words)
    {
    }

    /// <param name="output">What becomes of the game's standard output.</param>
    /// <param name="words">Arguments, or NAME=value for the environment.</param>
    public GameProcess(VirtualDisplay? display, string dataFolder, OutputPipe output, params string[] words)
    {
        (_display, _dataFolder) = (display, dataFolder);
        string program = Path.Combine(AppContext.BaseDirectory, "Quindle.dll");
        string[] arguments = [program, "--data-dir", dataFolder, .. words.Where(word => !word.Contains('='))];

        // A test run started in the background, or under nohup, ignores Ctrl-C and a closed terminal, and a child would
        // inherit that; the game is to hear every signal as a player's terminal sends it.
        string[] command = ["env", "--default-signal", "dotnet", .. arguments];

        // The pipe is filled until it takes no more, whatever its size, before the game starts writing to it.
        if (output == OutputPipe.FullAndUnread)
            command = ["sh", "-c", "timeout 3 cat /dev/zero; exec \"$@\"", "sh", .. command];
        else if (output == OutputPipe.Closed)
            command = ["sh", "-c", "exec \"$@\" >&-", "sh", .. command];

        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = "none",
                ["XDG_RUNTIME_DIR"] = dataFolder,
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["LP_NUM_THREADS"] = "2",
                ["QUINDLE_ANALYTICS_URL"] = null,
            },
        };
        foreach (string[] setting in words.Where(word => word.Contains('=')).Select(word => word.Split('=')))
            start.Environment[setting[0]] = setting[1];

        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
        if (output != OutputPipe.Read)
            return;

        _process.OutputDataReceived += (_, line) => _output.Enqueue(line.Data ?? "");
        _process.BeginOutputReadLine();
    }

    public enum OutputPipe
    {
        /// <summary>Read line by line, into <see cref="GameProcess.Output"/>.</summary>
        Read,

        /// <summary>A pipe that is full before the game starts, and that nobody reads.</summary>
        FullAndUnread,

        /// <summary>None: the game starts with it closed.</summary>
        Closed,
    }

    public bool HasEnded => _process.HasExited;

    /// <summary>The lines printed as news so far.</summary>
    public IReadOnlyCollection<string> Output => _output;

    /// <summary>What is on the disk under that key now, if anything.</summary>
    public JsonNode? Saved(string key)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(Path.Combine(_dataFolder, PreferenceFile.Name)))![key];
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <param name="attempt">Made again and again meanwhile, as a player clicks again when the game wasn't ready.</param>
    public void WaitUntil(Func<bool> done, Action? attempt = null)
    {
        for (var waited = Stopwatch.StartNew(); !done(); Thread.Sleep(100))
        {
            if (_process.HasExited)
                throw new InvalidOperationException($"The game ended early: {_errors.Result}");
            if (waited.Elapsed > Patience)
                throw new TimeoutException("The game never got there.");
            attempt?.Invoke();
        }
    }

    public void WaitForWindow() => WaitUntil(() => (_window = _display!.Do("search --onlyvisible --name ^Quindle$")) != "");

    /// <summary>Runs xdotool commands, in which "WINDOW" stands for the game's.</summary>
    public void Do(string commands) => _display!.Do(commands.Replace("WINDOW", _window));

    /// <summary>The game is held still meanwhile, so the presses and the releases reach it in the same frame.</summary>
    /// <param name="clicks">As quick as a person can click: a tenth of a second apart.</param>
    public void ClickWithinOneFrame(int x, int y, int clicks = 1)
    {
        _process.Signal("STOP");
        Do($"mousemove --window WINDOW {x} {y} click --repeat {clicks} --delay 100 1");
        _process.Signal("CONT");
    }

    public void Quit(string signal = "TERM")
    {
        if (End(signal) is not (0, "") and var (code, errors))
            throw new InvalidOperationException($"The game quit with code {code}: {errors}");
    }

    /// <summary>Asks the game to quit, and gives its exit code and what it printed as errors.</summary>
    public (int Code, string Errors) End(string signal = "TERM")
    {
        _process.Signal(signal);
        return WaitForExit();
    }

    public (int Code, string Errors) WaitForExit()
    {
        if (!_process.WaitForExit(Patience))
            throw new TimeoutException("The game never ended.");

        // Only the wait without a limit waits for the last lines of output too.
        _process.WaitForExit();
        return (_process.ExitCode, _errors.Result.Trim());
    }

    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
