using Quindle.Engine.Graphics;
using Quindle.Game.World;

namespace Quindle.Content.Characters;

/// <summary>The visible side of a character, with the parts that the rules switch and move.</summary>
/// <param name="Tiers">Steps through the five tiers of trim.</param>
/// <param name="Looks">One switch for each of <see cref="Look.All"/>. With none on, the first look is worn.</param>
/// <param name="BoostEffect">Switched off.</param>
/// <param name="Dust">For impacts.</param>
public sealed record CharacterModel(
    SceneObject Root,
    UpgradableController Tiers,
    IReadOnlyList<SceneObject> Looks,
    SceneObject BoostEffect,
    ParticleEmitter Dust)
{
    /// <summary>The tire's wheel, without its rider.</summary>
    public Transform? SpinPivot { get; init; }

    /// <summary>The rocket's everyday flame, switched off. Its afterburner is the boost effect.</summary>
    public SceneObject? ThrustEffect { get; init; }

    /// <summary>Puts on one of <see cref="Look.All"/>.</summary>
    public CharacterModel Wear(int lookIndex)
    {
        for (int i = 0; i < Looks.Count; i++)
            Looks[i].Active = i == lookIndex;
        return this;
    }
}
