namespace Quindle.Game.World;

/// <summary>The objects that make up one tier of an <see cref="UpgradableController"/>.</summary>
public sealed class UpgradeTierObjects
{
    public List<SceneObject> members = [];
}
