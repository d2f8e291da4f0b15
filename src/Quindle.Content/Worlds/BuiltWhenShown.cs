namespace Quindle.Content.Worlds;

/// <summary>Builds an object's contents when it is first active, so that what is never shown costs nothing.</summary>
internal sealed class BuiltWhenShown(Action build) : Component
{
    protected override void OnCreate() => Scene.Assemble(build);
}
