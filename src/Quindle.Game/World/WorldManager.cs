using Quindle.Engine.Graphics;

namespace Quindle.Game.World;

/// <summary>Puts up its world's sky whenever that world is shown.</summary>
public sealed class WorldManager : Component
{
    public Sky? skyboxForWorld;

    protected override void OnEnabled()
    {
        if (skyboxForWorld is not null)
            Runtime.Graphics.Sky = skyboxForWorld;
    }
}
