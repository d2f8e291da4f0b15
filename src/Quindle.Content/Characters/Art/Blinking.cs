namespace Quindle.Content.Characters.Art;

/// <summary>Squashes a pair of eyes shut for a moment, every few seconds.</summary>
internal sealed class Blinking : Component
{
    private const float OpenSeconds = 3.4f;
    private const float ShutSeconds = 0.12f;

    private static readonly Vector3 Shut = new(1f, 0.15f, 1f);

    private float _seconds;

    protected override void OnAfterFrame()
    {
        _seconds = (_seconds + Clock.Delta) % (OpenSeconds + ShutSeconds);
        Transform.LocalScale = _seconds < OpenSeconds ? Vector3.One : Shut;
    }
}
