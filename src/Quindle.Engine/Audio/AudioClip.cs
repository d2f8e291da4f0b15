namespace Quindle.Engine.Audio;

/// <summary>A stereo sound that is made in the background when it is first wanted. Any number of games may share it.</summary>
/// <param name="name">For people: nothing looks a clip up by it.</param>
/// <param name="synthesise">Returns the frames, with the left channel in x and the right in y.</param>
public sealed class AudioClip(string name, Func<Vector2[]> synthesise)
{
    /// <summary>Frames a second, of every clip and of the mixer's output.</summary>
    public const int SampleRate = 44100;

    private readonly Lazy<Task<Vector2[]>> _frames = new(() => Task.Run(synthesise));

    public string Name { get; } = name;

    /// <summary>Starts making the sound, unless that has been done.</summary>
    public Task<Vector2[]> Prepare() => _frames.Value;

    public override string ToString() => Name;
}
