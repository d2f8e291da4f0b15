/*
 * Checks what a pickup is worth and who may collect it. The first tests call the static rounding
 * and pricing methods, with levels set on the live managers where the price depends on them. The
 * last one puts a trigger in a running scene and lets physics bring bodies into it, then reads the
 * currency counters and the number of effects spawned.
 */
using Quindle.Engine.Physics;
using Quindle.Game.Characters;
using Quindle.Game.Numbers;
using Quindle.Game.Tests.Flow;
using Quindle.Game.World;
using static Quindle.Game.World.Collectable;

namespace Quindle.Game.Tests.World;

public sealed class CollectableTests
{
    /// <summary>
    /// The step grows with the amount: 10 below 100, 50 below 1000, 500 below 10,000 and 1000 from
    /// there on. So 1499 drops to 1000 and 12345 to 12000. An amount below 10 cannot round down to
    /// nothing: 7 gives 10, and 0 gives 100.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(7, 10)]
    [InlineData(99, 90)]
    [InlineData(123, 100)]
    [InlineData(700, 700)]
    [InlineData(1499, 1000)]
    [InlineData(9999, 9500)]
    [InlineData(12345, 12000)]
    [InlineData(14000, 14000)]
    public void Coin_amounts_are_rounded_down_to_a_step_that_suits_their_size(int amount, int rounded) =>
        Assert.Equal(rounded, RoundCoinPickupToAttractiveAmount(amount));

    [Fact]
    public void An_amount_that_lies_on_a_step_is_never_rounded_down_to_the_one_below()
    {
        IEnumerable<int> onSteps = Steps(10, 100).Concat(Steps(50, 1000)).Concat(Steps(500, 10_000)).Concat(Steps(1000, 200_000));

        Assert.All(onSteps, amount => Assert.Equal(amount, RoundCoinPickupToAttractiveAmount(amount).ToDouble(), 0.001));

        // Stops one step short of the limit, because the limit belongs to the next, coarser step:
        // Steps(10, 100) gives 10 to 90.
        static IEnumerable<int> Steps(int step, int limit) => Enumerable.Range(1, limit / step - 1).Select(count => count * step);
    }

    /// <summary>
    /// The last three cases put level 10 in each of the three places in turn. All give 700, so the
    /// highest level sets the worth, whichever upgrade it belongs to.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 10)]
    [InlineData(10, 2, 3, 700)]
    [InlineData(2, 10, 3, 700)]
    [InlineData(2, 3, 10, 700)]
    public void A_coin_is_worth_a_share_of_the_dearest_next_upgrade(int launch, int character, int coinValue, int worth)
    {
        using var managers = new Managers();
        (managers.Game.launchPowerLevel, managers.Game.characterLevel) = (launch, character);
        managers.Wallet.coinValueLevel = coinValue;

        Assert.Equal(worth, GetCoinPickupAmount());
    }

    /// <summary>
    /// Without a custom amount each currency grants 10. A negative custom amount grants 0 and takes
    /// nothing away, though the pickup still counts as collected.
    /// </summary>
    [Theory]
    [InlineData(CollectableType.Coins, null, 10, 0, 0)]
    [InlineData(CollectableType.Coins, 7, 7, 0, 0)]
    [InlineData(CollectableType.Diamonds, null, 0, 10, 0)]
    [InlineData(CollectableType.Diamonds, -5, 0, 0, 0)]
    [InlineData(CollectableType.SecondaryDiamonds, null, 0, 0, 10)]
    [InlineData(CollectableType.SecondaryDiamonds, 3, 0, 0, 3)]
    public void Only_the_characters_first_touch_counts(CollectableType type, int? custom, int coins, int diamonds, int secondary)
    {
        using var managers = new Managers();
        int effects = 0;
        var pickup = new SceneObject("Pickup");
        pickup.Add(new BallCollider { IsTrigger = true });
        // With doNotDisable the pickup stays in the scene after it is collected, so a second touch
        // can reach it. The template runs once per effect, which makes the counter a count of
        // collections.
        pickup.Add(new Collectable
        {
            type = type,
            overrideAmount = custom is not null,
            customAmount = custom ?? 1,
            doNotDisable = true,
            collectedParticleTemplate = () => new SceneObject($"Effect {++effects}"),
        });

        // This body has no BoulderController, so its touch must leave the pickup uncollected for
        // the character that comes later.
        SceneObject stranger = BodyWithTwoParts();
        managers.Runtime.Play(0.1f);
        Assert.Equal(0, effects);

        stranger.Active = false;
        BodyWithTwoParts().Add(new BoulderController());
        managers.Runtime.Play(0.1f);

        Assert.Equal<BigDouble>(
            [coins, diamonds, secondary],
            [managers.Game.currentCoins, managers.Game.currentDiamonds, managers.Game.currentSecondaryDiamonds]);
        // The character's two colliders both overlap the trigger, yet there is one effect and the
        // amount is granted once.
        Assert.Equal((1, true), (effects, pickup.Active));
    }

    /// <summary>
    /// The parts sit on child objects, so the pickup has to look up from the collider it meets to
    /// find the character.
    /// </summary>
    private static SceneObject BodyWithTwoParts()
    {
        var body = new SceneObject("Body");
        body.Add(new Body { IsKinematic = true });
        new SceneObject("Front", body).Add(new BallCollider());
        new SceneObject("Back", body).Add(new BallCollider());
        return body;
    }
}
