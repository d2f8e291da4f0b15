/*
 * Checks that a boost changes the colour and speed of a scrolling texture and that ending it
 * restores both, by playing one second with the boost and one without.
 */
using Quindle.Engine.Graphics;
using Quindle.Game.World;

namespace Quindle.Game.Tests.World;

public sealed class UVScrollTests
{
    [Fact]
    public void A_boost_tints_and_quickens_the_scroll_only_while_it_lasts()
    {
        using var game = new GameRuntime();
        var strip = new SceneObject("Arrows");
        MeshRenderer renderer = strip.Add(new MeshRenderer { Material = new Material { Texture = new Texture(1, 1) } });
        UVScroll scroll = strip.Add(new UVScroll());

        scroll.SetBoostActive(true, Color.Black, 3f);
        game.Play(1f);
        Assert.Equal(Color.Black, renderer.ColorOverride);

        scroll.SetBoostActive(false, Color.Black, 3f);
        game.Play(1f);
        Assert.Null(renderer.ColorOverride);
        // The offset adds up over both seconds: 3 at triple speed, then 1 at normal speed. Ending
        // the boost does not reset it.
        Assert.Equal(4f, renderer.TextureOffset.Y, 0.001f);
    }
}
