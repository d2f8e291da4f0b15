namespace Quindle.Engine.Animation;

/// <summary>Plays one clip at a time, in game time; the first is its default. Switched off, it leaves the pose be.</summary>
public sealed class Animator(params Clip[] clips) : Component
{
    private float _seconds;

    public bool PlaysWhenEnabled { get; init; }

    /// <summary>A looping clip rests while the camera is farther away than this, in metres.</summary>
    public float Range { get; init; } = 150f;

    /// <summary>Null once a clip that doesn't loop has ended.</summary>
    public Clip? Playing { get; private set; }

    /// <summary>Rewinds the clip and plays it. No name means the default clip.</summary>
    public void Play(string? name = null)
    {
        Playing = string.IsNullOrEmpty(name) ? clips[0] : Named(name);
        _seconds = 0f;
        Playing.Pose(0f);
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnFrame()
    {
        if (Playing is not { } clip || (clip.Loops && !Runtime.Graphics.IsNearCamera(Transform.Position, Range)))
            return;

        _seconds += Clock.Delta;
        if (clip.Loops)
            _seconds %= clip.Seconds;
        else if (_seconds >= clip.Seconds)
            Playing = null;
        clip.Pose(Scalar.Clamp01(_seconds / clip.Seconds));
    }

    private Clip Named(string name) =>
        Array.Find(clips, clip => clip.Name == name) ?? throw new ArgumentException($"{Owner.Path} has no clip \"{name}\".");
}
