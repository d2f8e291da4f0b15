using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Quindle.Engine.Platform;
using Quindle.Engine.Storage;

namespace Quindle.Engine;

/// <summary>What a host gives a game. The defaults make a silent one that keeps nothing.</summary>
public sealed record RuntimeOptions
{
    /// <summary>By build index. The game starts with the first.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    public int Seed { get; init; }
    public Vector2 ScreenSize { get; init; } = new(540, 960);
    public IPreferenceFile? PreferenceFile { get; init; }
    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>Finds a text that is packed with the game by its name, or gives null.</summary>
    public Func<string, string?> PackedText { get; init; } = _ => null;

    /// <summary>The calendar and wall clock.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Whether the host heeds the render scale and the shadow distance.</summary>
    public bool HasScalableRenderer { get; init; } = true;

    /// <summary>Only a phone has one.</summary>
    public IVibrator? Vibrator { get; init; }

    public string DeviceModel { get; init; } = "Headless";
    public string Version { get; init; } = "1.0.0";

    /// <summary>Logs an exception in a hook and goes on with the frame. Off, it escapes and fails the test.</summary>
    public bool SurviveErrors { get; init; }
}
