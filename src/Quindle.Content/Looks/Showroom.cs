using Quindle.Content.Icons;
using Quindle.Engine.Graphics;
using Quindle.Engine.Interface;
using Quindle.Engine.Tweens;
using Quindle.Game.Feedback;
using Quindle.Game.Looks;
using Quindle.Game.Utilities;
using static Quindle.Content.Models.Shapes;
using Materials = Quindle.Content.Models.Materials;

namespace Quindle.Content.Looks;

/// <summary>
/// The set behind the shop's preview, which runs only while the object that carries this is shown. It also answers the
/// shop's buttons, whose own click goes whenever the shop replaces their listeners.
/// </summary>
internal sealed class Showroom : Component
{
    private const float SwingDegrees = 48f;
    private const float SwingSeconds = 7f;
    private const float HopSeconds = 0.45f;

    private readonly SceneObject _set = new("Showroom") { Active = false };
    private readonly ParticleBurst _confetti;
    private Transform? _onShow;
    private float _shownAt;

    public Showroom(CharacterDatabase catalogue, Texture picture, ParticleBurst confetti)
    {
        _confetti = confetti;
        Camera = Studio.Camera(_set, picture, aimHeight: 0.38f, span: 1.52f);
        Spot = new SceneObject("Spot", _set).Transform;
        new SceneObject("Booth", _set) { Transform = { LocalPosition = Vector3.Right * 3f * Studio.Depth } }.Add(new PhotoBooth(catalogue));
    }

    public Camera Camera { get; }

    /// <summary>The shop puts the viewed look here.</summary>
    public Transform Spot { get; }

    protected override void OnCreate() => TransformUtils.setLayerRecursively(
        Group(
            Cylinder(0.5f, 0.06f, sides: 32, bevel: 0.015f).At(0f, -0.03f, 0f).Painted(Palette.Paper),
            Cylinder(0.56f, 0.1f, sides: 32, bevel: 0.02f).At(0f, -0.1f, 0f).Painted(Palette.Gold),
            Ball(0.022f, sides: 6).At(0f, -0.1f, 0.56f).Around(20).Painted(Color.White))
            .Smooth(30f).Finished(Materials.Glossy).ToObject("Podium", _set).Transform,
        Layer.Preview);

    protected override void OnEnabled()
    {
        _set.Active = true;
        CharacterUnlockManager.OnCharacterUnlocked += Celebrate;
        CharacterUnlockManager.OnCharacterSelected += Hop;
    }

    protected override void OnFrame()
    {
        if (Spot.Children is [.., Transform newest] && newest != _onShow)
        {
            if (_onShow is not null)
                Hop();
            (_onShow, _shownAt) = (newest, Clock.RealTime);
        }

        float swing = SwingDegrees * MathF.Sin((Clock.RealTime - _shownAt) * MathF.Tau / SwingSeconds);
        Camera.Transform.Parent!.LocalRotation = Rotations.Euler(0f, Studio.BestSide - swing, 0f);
    }

    protected override void OnDisabled()
    {
        _set.Active = false;
        CharacterUnlockManager.OnCharacterUnlocked -= Celebrate;
        CharacterUnlockManager.OnCharacterSelected -= Hop;
    }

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
        Runtime.Tweens.KillAll(Spot.Owner, complete: true);
        Spot.PunchScale(new Vector3(0.14f, -0.16f, 0.14f), HopSeconds, vibrato: 8).InRealTime();
    }
}
