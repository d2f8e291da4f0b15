namespace Quindle.Content.Characters.Art;

/// <summary>Poses a model after every frame from a component above it. In the shop there is none, and it stays still.</summary>
/// <param name="pose">Takes that component and the frame's seconds.</param>
internal sealed class Puppeteer<TSource>(Action<TSource, float> pose) : Component where TSource : Component
{
    private TSource? _source;

    protected override void OnStart() => _source = Owner.FindAbove<TSource>();

    protected override void OnAfterFrame()
    {
        if (_source is not null)
            pose(_source, Clock.Delta);
    }
}
