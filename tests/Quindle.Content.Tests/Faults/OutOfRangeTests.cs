using Quindle.Engine.Interface;
using Quindle.Engine.Physics;
using Quindle.Game.Characters;
using Quindle.Game.Interface;
using Quindle.Game.Launch;

namespace Quindle.Content.Tests.Faults;

/// <summary>A value out of its range in the shipped scene costs a warning, and the game plays on with the default.</summary>
public sealed class OutOfRangeTests : IDisposable
{
    /// <summary>A full pull back and to the left, as the launcher's defaults turn it into a launch.</summary>
    private static readonly Vector3 FullPullLeft = new(1.04f, 0f, 7.43f);

    /// <summary>Each with the start of its warning, the number of parts that warn, what it shows, and what it should.</summary>
    private static readonly Dictionary<string, (string Warning, int Parts, Func<Playthrough, object> Play, object Expected)>
        Cases = new()
        {
            ["a pullScreenFraction of 0"] =
                ("SlingshotLauncher: pullScreenFraction", 1, play => LaunchWith(play, it => it.pullScreenFraction = 0f), true),
            ["a lateralScreenFraction of 0"] =
                ("SlingshotLauncher: lateral", 1, play => LaunchWith(play, it => it.lateralScreenFraction = 0f), true),
            ["a maxPullBack of 0"] =
                ("SlingshotLauncher: maxPullBack", 1, play => LaunchWith(play, it => it.maxPullBack = 0f), true),
            ["a tire's boostDuration set to 0 during a boost ends the boost"] =
                ("TireController: ", 1, play => BoostThenTakeItsDuration(play), (true, false)),

            // The booster's card is not on show yet, so three tags look for the managers.
            ["price tags without a wallet show too dear"] =
                ("PriceTag: ", 3, play => PricesWithout(play, play.Wallet.Owner), 0),
            ["price tags without a game manager show too dear"] =
                ("PriceTag: ", 3, play => PricesWithout(play, play.Game.Owner), 0),
            ["squares without their colours fill in white"] =
                ("UIManager: filledSquareColor", 1, play => SquaresWithoutColours(play), 2),
        };

    private readonly Playthrough _play = new();

    public static TheoryData<string> Names => [.. Cases.Keys];

    public void Dispose() => _play.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void A_value_out_of_range_is_warned_of_once_for_each_part_and_the_default_applies(string name)
    {
        (string warning, int parts, Func<Playthrough, object> play, object expected) = Cases[name];

        Assert.Equal(expected, play(_play));
        Assert.Equal(parts, _play.Log.Lines.Count(line => line.StartsWith(warning, StringComparison.Ordinal)));
    }

    /// <summary>Returns whether a full pull back and to the left, made twice, launched as with the defaults.</summary>
    private static bool LaunchWith(Playthrough play, Action<SlingshotLauncher> spoil)
    {
        spoil(play.Find<SlingshotLauncher>());
        play.Pull(1f, -1f);
        play.Release();
        play.Game.RestartGame();
        play.Launch(1f, -1f);
        Vector3 velocity = play.Character.Owner.Require<Body>().Velocity;
        return Vector3.Distance(FullPullLeft, velocity) < 0.02f;
    }

    /// <summary>Returns whether the tire still moves by finite numbers, and whether its boost still shows.</summary>
    private static (bool, bool) BoostThenTakeItsDuration(Playthrough play)
    {
        var tire = (TireController)play.Character;
        (play.Game.boosterLevel, tire.boostDurationMax) = (5, 5f);
        play.Launch();
        play.Game.TriggerBoost();
        play.Play(0.2f);
        tire.boostDuration = 0f;
        play.Play(1f);
        Body body = tire.Owner.Require<Body>();
        bool finite = float.IsFinite(body.Velocity.LengthSquared() + body.Transform.Position.LengthSquared());
        return (finite, tire.boostEffect!.Active);
    }

    /// <summary>Returns how many price tags show that a billion coins can pay.</summary>
    private static int PricesWithout(Playthrough play, SceneObject manager)
    {
        play.Wallet.AddCoins(1e9);
        manager.Destroy();
        play.Play(0.5f);
        return play.Runtime.Scene.All<PriceTag>().Count(tag => tag.backing!.Sprite == tag.affordable);
    }

    /// <summary>Returns how many squares of the launch card are white after one upgrade.</summary>
    private static int SquaresWithoutColours(Playthrough play)
    {
        play.Ui.filledSquareColor = [];
        play.Wallet.AddCoins(1000);
        play.Click(play.Ui.launchUpgradeBtn);
        play.Play(0.5f);
        return play.Ui.launchProgressSquares.Count(square => square!.Color == Color.White);
    }
}
