/*
 * Runs random play and spoilt saves against the game, with fixed seeds so that a failure can be
 * repeated. Monkey plays each character and reports the states it saw, and Vandal supplies the
 * save keys and their spoilt values.
 */
using Quindle.Content.Characters;
using Quindle.Testing.Faults;

namespace Quindle.Content.Tests.Faults;

/// <summary>The short forms of `./bench.sh faults`.</summary>
public sealed class FaultTests
{
    [Fact]
    public void Random_input_breaks_nothing_and_always_leaves_a_way_back_to_the_menu()
    {
        HashSet<GameState> seen = [];
        // The character's place in the roster serves as its seed.
        foreach ((int seed, CharacterKind character) in Roster.All.Index())
        {
            using var monkey = new Monkey(character, seed);
            monkey.Play(frames: 4000);
            seen.UnionWith(monkey.StatesSeen);
        }

        // The states are pooled over all characters, so each must be reached by at least one of
        // them, not by every one.
        Assert.Superset(new HashSet<GameState> { GameState.Moving, GameState.Results, GameState.RewardChestMode }, seen);
    }

    [Fact]
    public void A_spoilt_key_harms_neither_the_game_nor_the_other_keys()
    {
        var random = new RandomSource(seed: 1);
        foreach (string key in Vandal.SoundSave.Keys)
            Vandal.Survive(key, random.Pick([.. Vandal.SpoilsOf(key)]));
    }
}
