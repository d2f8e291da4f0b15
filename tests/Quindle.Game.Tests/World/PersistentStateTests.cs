/*
 * Checks a damageable object whose health and used flag outlive the session as a JSON record in
 * the preference file. Start builds a one-scene game over an in-memory file, so a test can plant a
 * record before the object loads or read back what it saved. A used object is inactive in the
 * scene.
 */
using Quindle.Game.World;

namespace Quindle.Game.Tests.World;

public sealed class PersistentStateTests
{
    /// <summary>
    /// Made of the scene's name, the parent, and the object's index among its siblings with its
    /// name. Crate has index 1 because Barrel is added before it.
    /// </summary>
    private const string Key = "PersistentState_Level1_Props/1_Crate";

    [Theory]
    [InlineData("""{"used":false,"health":40}""", false, 40f)]
    [InlineData("""{"used":false,"health":900}""", false, 100f)]
    [InlineData("""{"used":true,"health":-3}""", true, 0f)]
    [InlineData("""{"used":"maybe"}""", false, 100f)]
    [InlineData("""{"used":tr""", false, 100f)]
    [InlineData("null", false, 100f)]
    [InlineData("", false, 100f)]
    public void A_record_is_clamped_and_one_that_does_not_parse_counts_as_new(string record, bool used, float health)
    {
        using GameRuntime game = Start(new MemoryPreferenceFile { [Key] = record }, out PersistentState crate);

        Assert.Equal((used, health, !used), (crate.IsUsed, crate.CurrentHealth, crate.Owner.Active));
    }

    [Fact]
    public void Damage_healing_and_a_reset_are_saved_as_they_happen()
    {
        var save = new MemoryPreferenceFile();
        using GameRuntime game = Start(save, out PersistentState crate);

        crate.TakeDamage(30f);
        crate.Heal(5f);
        AssertSaved("""{"used":false,"health":75}""", active: true);

        // Returns the health really lost: 75 were left, so 200 damage gives 75.
        Assert.Equal(75f, crate.TakeDamage(200f));
        // Healing does not bring back a used object; the record stays at 0.
        crate.Heal(5f);
        AssertSaved("""{"used":true,"health":0}""", active: false);

        crate.ResetState();
        // Health is already full after the reset, so the cap at 100 holds it there.
        crate.Heal(5f);
        AssertSaved("""{"used":false,"health":100}""", active: true);

        void AssertSaved(string record, bool active)
        {
            game.Tick(Ticking.Frame);
            Assert.Equal((record, active), (save[Key], crate.Owner.Active));
        }
    }

    private static GameRuntime Start(MemoryPreferenceFile save, out PersistentState crate)
    {
        // A local function cannot capture an out parameter, so Build uses this local copy.
        var state = crate = new PersistentState();
        return new GameRuntime(new RuntimeOptions { PreferenceFile = save, Scenes = [new SceneDefinition("Level1", Build)] });

        void Build() => new SceneObject("Props").With(new SceneObject("Barrel"), new SceneObject("Crate").Add(state).Owner);
    }
}
