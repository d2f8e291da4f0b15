/*
 * Checks the values that tweens give a scene object as the runtime plays known lengths of time.
 * Most cases use Slide, which is linear and lasts one second, so an expected position is just its
 * target times the elapsed fraction.
 */
using Quindle.Engine.Tweens;

namespace Quindle.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly GameRuntime _game = new();
    private readonly Transform _box = new SceneObject("box").Transform;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_sequence_starts_each_part_from_where_the_last_one_ended()
    {
        int calls = 0;
        _game.Tweens.Sequence().Then(Slide(4f)).ThenWait(1f).Then(Slide(0f)).ThenCall(() => calls++).OnComplete(() => calls++);

        // At 2.5 s the slide out and the wait have taken 2 s, so the slide from 4 back to 0 is
        // half done. It ends at 3 s, when both callbacks run.
        _game.Play(2.5f);
        Assert.Equal(2f, _box.Position.X, 0.01f);

        _game.Play(1f);
        Assert.Equal((0f, 2), (_box.Position.X, calls));
    }

    [Theory]
    [InlineData(false, 2f)]
    [InlineData(true, 4f)]
    public void Killing_stops_a_tween_where_it_is_and_completing_jumps_to_its_end(bool complete, float x)
    {
        bool completed = false;
        Slide(4f).WithId("slide").OnComplete(() => completed = true);

        _game.Play(0.5f);
        _game.Tweens.KillAll("slide", complete);
        _game.Play(1f);

        Assert.Equal(x, _box.Position.X, 0.01f);
        Assert.Equal(complete, completed);
    }

    [Fact]
    public void A_frame_that_ends_exactly_with_a_delayed_tween_shows_its_end()
    {
        Tween slide = _box.TweenPosition(Vector3.UnitX, 0.2f).Delayed(0.1f);

        // Three frames of 0.1 s equal the delay plus the duration, so no later frame is left to
        // finish the tween.
        _game.Play(0.3f, frame: 0.1f);

        Assert.Equal((1f, false), (_box.Position.X, slide.IsAlive));
    }

    [Fact]
    public void A_delayed_real_time_loop_swings_back_while_game_time_stands_still()
    {
        _game.Clock.TimeScale = 0f;
        Slide(4f).Delayed(1f).Looped(swingBack: true).InRealTime();

        // After the 1 s delay, 1.25 s remain: one second out to 4, then a quarter of the way back,
        // to 3.
        _game.Play(2.25f);

        Assert.Equal(3f, _box.Position.X, 0.01f);
    }

    [Fact]
    public void A_punch_swings_to_both_sides_and_ends_exactly_where_it_began()
    {
        List<float> sizes = [];
        _box.PunchScale(Vector3.One, 1f, vibrato: 4, elasticity: 0.5f).OnUpdate(() => sizes.Add(_box.LocalScale.X));

        _game.Play(1.1f);

        Assert.InRange(sizes.Max(), 1.9f, 2f);
        Assert.InRange(sizes.Min(), 0.6f, 0.7f);
        Assert.Equal(Vector3.One, _box.LocalScale);
    }

    [Fact]
    public void A_scene_tween_plays_again_from_its_first_start_value()
    {
        _box.Owner.Add(new SceneTween(() => Slide(4f)));
        _game.Play(2f);

        _box.Owner.Active = false;
        _box.Owner.Active = true;
        // A quarter second from 0 gives 1; a replay starting from the reached 4 would stay at 4.
        _game.Play(0.25f);

        Assert.Equal(1f, _box.Position.X, 0.01f);
    }

    private Tween Slide(float x) => _box.TweenPosition(new Vector3(x, 0f, 0f), 1f).Eased(Ease.Linear);
}
