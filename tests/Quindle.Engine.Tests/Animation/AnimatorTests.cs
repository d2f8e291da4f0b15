/*
 * Plays two clips whose callbacks store the position they are given, so the fields show which pose
 * was applied last. That position is a fraction of the clip's length, not seconds.
 */
using Quindle.Engine.Animation;
using Quindle.Engine.Graphics;

namespace Quindle.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly GameRuntime _game = new();
    private readonly Animator _animator;
    private float _idle;
    private float _open;

    public AnimatorTests() => _animator = new SceneObject("Chest").Add(
        new Animator(new Clip("Idle", 2f, t => _idle = t) { Loops = true }, new Clip("Open", 1f, t => _open = t)));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_clip_holds_its_last_pose_and_starts_over_when_played_again()
    {
        _animator.Play("Open");
        _game.Play(1.5f);
        Assert.Equal((1f, null), (_open, _animator.Playing));

        _animator.Play("Open");
        Assert.Equal(0f, _open);
    }

    [Fact]
    public void A_loop_goes_round_but_rests_when_switched_off_or_far_from_the_camera()
    {
        Camera camera = new SceneObject("Camera").Add(new Camera());
        _animator.Play();
        _game.Play(2.5f);

        _animator.Enabled = false;
        _game.Play(0.3f);
        _animator.Enabled = true;
        camera.Transform.Position = Vector3.Forward * (_animator.Range + 1f);
        _game.Play(0.3f);

        // 2.5 s is 0.5 s into the second round of a 2 s clip, or 0.25. Had either rest of 0.3 s
        // counted, it would be 0.4.
        Assert.Equal(0.25f, _idle, 0.001f);
    }
}
