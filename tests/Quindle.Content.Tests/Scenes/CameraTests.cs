/*
 * Follows the camera through a game: to the launch view, behind the character, to the chest and
 * upgrade views, and back. The constructor notes the character's resting place before anything
 * moves, and the expected views are built from it or from the character's current position plus
 * the camera's own offsets. AssertAt compares the eye's present position without playing a frame,
 * so each test must first play long enough for the camera to arrive.
 */
using Quindle.Content.Worlds;
using Quindle.Engine.Physics;
using Quindle.Game.Cameras;

namespace Quindle.Content.Tests.Scenes;

public sealed class CameraTests : IDisposable
{
    private readonly Playthrough _play = new();
    private readonly CharacterCamera _camera;
    private readonly Vector3 _rest;
    /// <summary>
    /// Counts completed journeys to the launch view. A launch that cuts the journey short must
    /// leave it at 0.
    /// </summary>
    private int _arrivals;

    public CameraTests()
    {
        _camera = _play.Find<CharacterCamera>();
        _camera.OnTransitionToLaunchComplete += () => _arrivals++;
        _rest = _play.Character.Transform.Position;
    }

    private Vector3 Eye => _camera.Transform.Position;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void It_travels_to_the_launch_view_and_backs_away_with_the_pull()
    {
        _play.Game.StartRun();
        Assert.Equal(_camera.transitionToLaunchDuration, _play.PlayUntil(() => _arrivals == 1), 0.04f);
        AssertAt(_rest + _camera.launchViewOffset);

        _play.Pull(0.5f);

        // Half a pull adds half of pullBackExtraDistance, along the direction of the launch
        // offset.
        Vector3 extra = _camera.launchViewOffset.Normalized * 0.5f * _camera.pullBackExtraDistance;
        AssertAt(_play.Character.Transform.Position + _camera.launchViewOffset + extra);
    }

    [Fact]
    public void A_launch_cuts_the_journey_short_and_the_results_hold_the_view_until_the_menu()
    {
        _play.Launch();
        _play.Play(2f);
        Assert.Equal(0, _arrivals);

        _play.Game.EndRun();
        Vector3 held = Eye;
        _play.Play(1f);
        AssertAt(held);

        _play.Continue();
        AssertAt(_rest + _camera.introViewOffset);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void It_follows_a_character_under_the_ground_only_when_told_not_to_keep_its_height(bool keepsHeight)
    {
        _camera.maintainHeightAboveGroundAfterLaunch = keepsHeight;
        _play.Launch();
        // Physics and the controller are both switched off, or they would move the character from
        // the place it is given 10 below its rest.
        _play.Character.Owner.Require<Body>().IsKinematic = true;
        _play.Character.Enabled = false;
        _play.Character.Transform.Position = _rest + Vector3.Down * 10f;

        _play.Play(2f);

        Vector3 behind = _play.Character.Transform.Position + _camera.movingOffset;
        // When the height is kept, only Y differs: it is measured from the deck and not from the
        // sunken character.
        AssertAt(keepsHeight ? behind with { Y = Course.DeckHeight + _camera.followHeightAboveGround } : behind);
    }

    [Fact]
    public void It_visits_the_chest_and_comes_back_to_where_it_was()
    {
        Vector3 before = Eye;
        _play.Game.EnterRewardChestMode();
        _play.Play(1f);
        AssertAt(_camera.rewardChestModeCameraTransform!.Position);

        // The call returns how long the way back takes, and the small extra lets the last frame
        // finish.
        _play.Play(_camera.AnimateBackToTapToPlayView() + 0.05f);
        AssertAt(before);
    }

    [Fact]
    public void The_way_back_from_an_upgrade_is_travelled_once_and_always_reported()
    {
        (Vector3 before, int calls) = (Eye, 0);
        Transform view = _play.Ui.launchUpgradeCameraTarget!;
        _camera.AnimateToUpgradeView(view, 0.8f, () => calls++);
        _play.PlayUntil(() => calls == 1);
        AssertAt(view.Position);

        _camera.AnimateBackFromUpgradeView(0.8f, () => calls++);
        Assert.Equal(0.8f, _play.PlayUntil(() => calls == 2), 0.04f);
        AssertAt(before);

        _camera.AnimateBackFromUpgradeView(0.8f, () => calls++);
        // The camera is already back, so the third callback comes within the call itself, with no
        // frame played and no journey begun.
        Assert.Equal((3, false), (calls, _camera.IsTransitioning));
    }

    [Fact]
    public void A_tire_that_rolls_away_backwards_is_let_go_briefly_under_a_still_view_and_found_again_in_the_menu()
    {
        _play.Game.StartRun();
        _play.Character.Launch(Vector3.Forward * -9f);
        _play.PlayToResults();
        (Vector3 held, Transform? followed) = (Eye, _camera.target);
        // The camera lets go of its target when the results appear. A second later it must have
        // the same character again, with the view still unmoved.
        Assert.Null(followed);

        _play.Play(1f);
        AssertAt(held);
        Assert.Same(_play.Character.Transform, _camera.target);

        _play.Game.GoToMenu();
        AssertAt(_rest + _camera.introViewOffset);
    }

    private void AssertAt(Vector3 place) => Assert.True(Vector3.Distance(place, Eye) < 0.01f, $"It is at {Eye}, not {place}.");
}
