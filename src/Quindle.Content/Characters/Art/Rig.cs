using Quindle.Content.Effects;
using Quindle.Engine.Animation;
using Quindle.Engine.Graphics;
using Quindle.Game.World;

namespace Quindle.Content.Characters.Art;

/// <summary>Puts a <see cref="CharacterModel"/> together, and adds what every character has.</summary>
internal sealed class Rig
{
    private const string TierKey = "CharacterTier";

    private readonly SceneObject[] _looks;
    private readonly SceneObject[] _tiers;
    private readonly Wardrobe _wardrobe;

    public Rig(string name, SceneObject? parent)
    {
        Root = new SceneObject(name, parent);
        _looks = [.. Look.All.Select(look => new SceneObject($"{look.Name} look", Root) { Active = false })];
        _tiers = [.. Enumerable.Range(1, Outfit.TierCount).Select(tier => new SceneObject($"Tier {tier}", Root))];
        _wardrobe = Root.Add(new Wardrobe(_looks, _tiers));
        Level = new SceneObject("Level", Root);
        Level.Add(new Gimbal());
    }

    public SceneObject Root { get; }

    /// <summary>Moves with the character but never turns.</summary>
    public SceneObject Level { get; }

    public SceneObject Part(string name, Costume costume, SceneObject? parent = null, Vector3 at = default)
    {
        var part = new SceneObject(name, parent ?? Root, at);
        _wardrobe.Dress(part, costume);
        return part;
    }

    /// <summary>Poses the model after every frame, given what it is mounted on and the frame's seconds.</summary>
    public void Animate<TSource>(Action<TSource, float> pose) where TSource : Component => Root.Add(new Puppeteer<TSource>(pose));

    /// <param name="back">Metres from the origin to where the band pushes.</param>
    /// <param name="underside">Metres from the origin down to the ground.</param>
    public CharacterModel Finish(SceneObject boostEffect, float back, float underside = 0.6f)
    {
        _ = new SceneObject("Pouch", Root, Vector3.Forward * -back) { Tag = "SlingShotMiddleTarget" };

        var dust = new SceneObject("Dust", Level, Vector3.Down * underside);
        UpgradableController tiers = Root.Add(new UpgradableController
        {
            key = TierKey,
            upgradeTiers = [.. _tiers.Select(tier => new UpgradeTierObjects { members = [tier] })],
            UpgradePS = TierBurst.Build(Level, Vector3.Up * 0.4f, reach: 1f),
        });
        return new CharacterModel(Root, tiers, _looks, boostEffect, dust.Add(new ParticleEmitter(Trails.Dust)));
    }
}
