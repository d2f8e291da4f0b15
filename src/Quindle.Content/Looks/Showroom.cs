/*
 * Owns a separate set with a camera, a podium, a spot for the viewed model and a photo booth, and
 * switches it on and off with this component. Each frame it checks the spot for a new model and
 * swings the camera. Unlock and selection events, heard only while enabled, trigger confetti,
 * sounds and a hop.
 */
using Quindle.Content.Icons;
using Quindle.Content.Models;
using Quindle.Engine.Graphics;
using Quindle.Engine.Interface;
using Quindle.Engine.Tweens;
using Quindle.Game.Feedback;
using Quindle.Game.Looks;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Looks;

/// <summary>
/// The set behind the shop's preview, which runs only while the object that carries this is shown. It also answers the
/// shop's buttons, whose own click goes whenever the shop replaces their listeners.
/// </summary>
internal sealed class Showroom : Component
{
    private const float BestSide = 24f;
    private const float SwingDegrees = 38f;
    private const float SwingSeconds = 8f;
    private const float HopSeconds = 0.45f;

    private static readonly Color Felt = Color.Hex(0xB9E2F5);

    private readonly SceneObject _set = new("Showroom") { Active = false };
    private readonly ParticleBurst _confetti;
    /// <summary>
    /// The model last noticed on the spot; null until the first arrives, which is how that one is
    /// spared a hop.
    /// </summary>
    private Transform? _onShow;
    private float _shownAt;

    public Showroom(CharacterDatabase catalogue, Texture picture, ParticleBurst confetti)
    {
        _confetti = confetti;
        Camera = Studio.Camera(_set, picture, BestSide, aimHeight: 0.41f, span: 1.34f);
        Spot = new SceneObject("Spot", _set).Transform;
        // The booth stands 18 metres away, three times the reach of a studio camera, so neither
        // camera sees the other's models.
        new SceneObject("Booth", _set, Vector3.Right * 3f * Studio.Depth).Add(new PhotoBooth(catalogue));
    }

    public Camera Camera { get; }

    /// <summary>The shop puts the viewed look here.</summary>
    public Transform Spot { get; }

    protected override void OnCreate() => Podium().ToObject("Podium", _set).Layer = Layer.Preview;

    protected override void OnEnabled()
    {
        _set.Active = true;
        CharacterUnlockManager.OnCharacterUnlocked += Celebrate;
        CharacterUnlockManager.OnCharacterSelected += Hop;
    }

    protected override void OnFrame()
    {
        // The last child counts as the newest, so an old model still waiting to be removed does
        // not matter.
        if (Spot.Children is [.., Transform newest] && newest != _onShow)
        {
            if (_onShow is not null)
                Hop();
            (_onShow, _shownAt) = (newest, Clock.RealTime);
        }

        // Timed from the model's arrival, so each new look starts at the best side. The angle then
        // runs between -14 and 62 degrees, reaching 62 after two seconds.
        float swing = SwingDegrees * MathF.Sin((Clock.RealTime - _shownAt) * MathF.Tau / SwingSeconds);
        // The parent is the arm made by Studio.Camera, so turning it carries the camera round the
        // set.
        Camera.Transform.Parent!.LocalRotation = Rotations.Euler(0f, BestSide + swing, 0f);
    }

    protected override void OnDisabled()
    {
        _set.Active = false;
        CharacterUnlockManager.OnCharacterUnlocked -= Celebrate;
        CharacterUnlockManager.OnCharacterSelected -= Hop;
    }

    // A camera that fills a texture draws no shadows, so the one under the model is painted on.
    private static Shape Podium() => Group(
        Group(5, i => Cylinder(0.37f - 0.05f * i, 0.002f, sides: 24).At(0f, 0.001f * i, 0f).Painted(Felt.Shaded(0.07f * i))),
        Cylinder(0.46f, 0.05f, sides: 32, bevel: 0.015f).At(0f, -0.025f, 0f).Painted(Felt),
        Group(
            Cylinder(0.51f, 0.08f, sides: 32, bevel: 0.02f).At(0f, -0.08f, 0f).Painted(Paints.Gold),
            Ball(0.018f, sides: 6).At(0f, -0.08f, 0.51f).Around(20).Painted(Color.White)).Finished(Materials.Glossy)).Smooth(30f);

    private void Celebrate(string lookId)
    {
        AudioManager.Instance?.PlayUpgrade();
        _confetti.Play();
    }

    private void Hop(string lookId) => Hop();

    private void Hop()
    {
        AudioManager.Instance?.PlayButtonClick();
        Vibration.VibratePop();
        // Completing a running punch first restores the resting scale; otherwise quick taps would
        // start from a squashed one and leave the spot misshapen.
        Runtime.Tweens.KillAll(Spot.Owner, complete: true);
        Spot.PunchScale(new Vector3(0.14f, -0.16f, 0.14f), HopSeconds, vibrato: 8).InRealTime();
    }
}
