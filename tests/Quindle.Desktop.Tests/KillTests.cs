using Quindle.Testing.Faults;

namespace Quindle.Desktop.Tests;

/// <summary>The short form of the kills in `./bench.sh faults`.</summary>
public sealed class KillTests
{
    [Fact]
    public void A_killed_game_restarts_with_books_that_balance()
    {
        using var assassin = new Assassin(seed: 1);
        for (int kills = 0; kills < 3; kills++)
            assassin.KillOnce();

        Assert.True(assassin is { LivesThatEarned: > 0, LivesThatBought: > 0 });
    }
}
