/*
 * Checks an object that shows one of several upgrade tiers and keeps the chosen index in the
 * preferences. The first test plants a stored index, then follows it through loading, one upgrade
 * and saving. The second covers a controller with no tiers at all.
 */
using Quindle.Engine.Graphics;
using Quindle.Game.World;

namespace Quindle.Game.Tests.World;

public sealed class UpgradableControllerTests
{
    /// <summary>
    /// With three tiers the index is held to 0 to 2: 9 loads as 2 and stays there when upgraded,
    /// while -4 loads as 0 and goes to 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(9, 2, 2)]
    [InlineData(-4, 0, 1)]
    public void The_stored_tier_is_clamped_shown_alone_and_advanced(int stored, int shown, int upgraded)
    {
        var file = new MemoryPreferenceFile { ["Upgradable"] = stored };
        using var game = new GameRuntime(new RuntimeOptions { PreferenceFile = file });
        SceneObject[] looks = [new("Wood"), new("Iron"), new("Gold")];
        // A member of every tier. Switching off the other tiers must not switch this one off, and
        // the effect sits on it.
        var shared = new SceneObject("Base");
        ParticleEmitter effect = shared.Add(new ParticleEmitter(new ParticleStyle { Mesh = new Mesh(), Burst = 1 }));
        UpgradableController tiers = new SceneObject("Slingshot").Add(new UpgradableController
        {
            upgradeTiers = [.. looks.Select(look => new UpgradeTierObjects { members = [look, shared] })],
            UpgradePS = [effect],
        });
        Assert.Same(looks[shown], Assert.Single(looks, look => look.Active));

        tiers.Upgrade();
        game.Tick(Ticking.Frame);

        Assert.Same(looks[upgraded], Assert.Single(looks, look => look.Active));
        Assert.True(shared.Active && effect.IsPlaying);
        Assert.Equal((double)upgraded, file["Upgradable"]);
    }

    [Fact]
    public void Without_tiers_only_setting_the_index_stores_anything()
    {
        using var game = new GameRuntime();
        UpgradableController tiers = new SceneObject("Empty").Add(new UpgradableController());

        tiers.Upgrade();
        // The highest index is the tier count less one, hence -1 with no tiers.
        Assert.Equal((0, -1, false), (tiers.CurrentIndex, tiers.MaxIndex, game.Preferences.Has(tiers.key)));

        tiers.SetCurrentIndex(3);
        // The index 3 is stored as 0. The fallback of -1 tells a stored 0 from no entry.
        Assert.Equal(0, game.Preferences.GetInt(tiers.key, fallback: -1));
    }
}
