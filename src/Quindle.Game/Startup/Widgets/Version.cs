using Quindle.Engine.Interface;

namespace kivo_utils;

/// <summary>Writes the game's version into the label on its object.</summary>
public sealed class Version : Component
{
    protected override void OnCreate() => Owner.Get<Label>()?.Text = $"0.{Runtime.Options.Version}";
}
