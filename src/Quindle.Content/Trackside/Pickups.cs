/*
 * Turns a Prize into an object with a trigger, a Collectable, a spinning model and a halo, all
 * taken from the Kind that KindOf returns. The model and halo are separate children, so their
 * turning and bobbing leave the trigger where it is. Sparkles come from the PickupBursts on the
 * parent, looked up only at the moment of collection because it is added after the prizes; without
 * one, a prize is taken with no burst.
 */
using Quindle.Content.Effects;
using Quindle.Content.Models;
using Quindle.Engine.Animation;
using Quindle.Engine.Graphics;
using Quindle.Engine.Physics;
using Quindle.Game.World;
using static Quindle.Game.World.Collectable;

namespace Quindle.Content.Trackside;

/// <summary>Builds the coins and gems that turn above the course.</summary>
internal static class Pickups
{
    /// <summary>Metres. Well beyond the model: a near miss should count.</summary>
    private const float Reach = 2f;

    /// <summary>
    /// Scaled along with the pickup: around a diamond of size 0.72 it measures about 3.3 metres.
    /// </summary>
    private const float HaloSize = 4.6f;

    private static readonly Material HaloMaterial = ParticleLook.Sheer with { Texture = Patterns.Halo };

    /// <param name="parent">Given its <see cref="PickupBursts"/> once every prize under it is placed.</param>
    public static void Add(Prize prize, SceneObject parent, Vector3 position)
    {
        Kind kind = KindOf(prize);
        Color tint = kind.Color.Lighter(0.3f);
        var pickup = new SceneObject(prize.ToString(), parent);
        (pickup.Transform.Position, pickup.Transform.LocalScale) = (position, new Vector3(kind.Size));
        // The object's scale also applies to the collider, so dividing by it keeps the reach at 2
        // metres: for a diamond, 2 / 0.72 is about 2.78 before scaling.
        pickup.Add(new BallCollider { IsTrigger = true, Radius = Reach / kind.Size });
        // With no amount in the Kind, the override stays off and the 1 merely fills the field.
        pickup.Add(new Collectable
        {
            type = kind.Currency,
            persistent = kind.IsGreat,
            overrideAmount = kind.Amount is not null,
            customAmount = kind.Amount ?? 1,
            collectedEffect = (at, turn) => parent.Get<PickupBursts>()?.Play(at, turn, tint),
        });

        // Turned by its place, so that a row of them ripples.
        SceneObject model = kind.Shape.ToObject("Model", pickup);
        // Prizes 6 metres apart start 54 degrees apart.
        model.Transform.LocalRotation = Rotations.Euler(0f, position.Z * 9f, 0f);
        model.Add(new Spinner { DegreesPerSecond = 150f, BobHeight = 0.15f });

        AddHalo(pickup, kind.Color, twinkles: prize != Prize.Diamond);
    }

    /// <summary>
    /// A great prize copies its ordinary kind and changes size and amount, so a new shape or colour
    /// for the ordinary one reaches both. The last arm serves the great crystal, whose amount is
    /// cleared to null to undo the 3 it would inherit.
    /// </summary>
    private static Kind KindOf(Prize prize) => prize switch
    {
        Prize.Coin => new(CollectableType.Coins, TreasureModels.Coin, TreasureModels.Gold, Size: 1f),
        Prize.Diamond =>
            new(CollectableType.Diamonds, TreasureModels.Diamond, TreasureModels.Cyan, Size: 0.72f, Amount: 3),
        Prize.Crystal =>
            new(CollectableType.SecondaryDiamonds, TreasureModels.Crystal, TreasureModels.Magenta, Size: 0.8f, Amount: 3),
        Prize.GreatDiamond => KindOf(Prize.Diamond) with { Size = 1.25f, Amount = 50, IsGreat = true },
        _ => KindOf(Prize.Crystal) with { Size = 1.15f, Amount = null, IsGreat = true },
    };

    private static void AddHalo(SceneObject pickup, Color color, bool twinkles)
    {
        var halo = new SceneObject("Halo", pickup);
        halo.Add(new FaceCamera());
        if (twinkles)
            halo.Add(new ParticleEmitter(Celebrations.Twinkle) { PlaysWhenEnabled = true });

        MeshRenderer rays = Patterns.AddSheet("Rays", halo, HaloMaterial, HaloSize, HaloSize);
        rays.ColorOverride = color.Lighter(0.3f) with { A = 0.8f };
        // Forward is away from the sheet's front, which puts the rays behind the prize as the
        // camera sees it.
        rays.Transform.LocalPosition = Vector3.Forward * 1.1f;
        // The spin is on the rays' own object because FaceCamera governs the rotation of the halo
        // above it.
        rays.Owner.Add(new Spinner { Axis = Vector3.Forward, DegreesPerSecond = 25f });
    }

    /// <param name="Amount">Unset for the game's own.</param>
    private sealed record Kind(
        CollectableType Currency, Shape Shape, Color Color, float Size, int? Amount = null, bool IsGreat = false);
}
