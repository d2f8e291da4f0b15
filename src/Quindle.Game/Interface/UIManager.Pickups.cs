/*
 * Shows a pop-up for a pickup and makes a counter's icon answer when a collected item arrives
 * there. The ShowCollectable methods differ only in the icon index they hand to
 * PrepareCollectablePopup, which reuses idle pop-ups. The flash methods each pass their own
 * effect, icon, tween field and recorded scale to Flash. RecordCounterIconScales has to run before
 * the first flash, because each punch begins by writing the recorded scale to the icon.
 */
using Quindle.Engine.Interface;
using Quindle.Engine.Tweens;
using Quindle.Game.Feedback;
using Quindle.Game.Numbers;

namespace Quindle.Game.Interface;

// The pop-up of a pickup, and the flash of a counter that a flying coin has reached.
public sealed partial class UIManager
{
    private const int IconPunchVibrato = 6;
    private const float IconPunchElasticity = 0.45f;

    /// <summary>Makes an object with a <see cref="PickupPopup"/>, in its place on the screen.</summary>
    public Template? CollectablePopup;

    /// <summary>The coin, the diamond and the secondary diamond.</summary>
    public Sprite[] collectablePopupIcons = [];

    public ParticleBurst? coinCollectParticleFX;
    public ParticleBurst? diamondCollectParticleFX;
    public ParticleBurst? secondaryDiamondCollectParticleFX;
    public Transform? coinTopImage;
    public Transform? gemTopImage;
    public Transform? secondaryGemTopImage;

    /// <summary>As a fraction of the scale.</summary>
    public float collectTopIconPunchStrength = 0.22f;

    /// <summary>Real seconds.</summary>
    public float collectTopIconPunchDuration = 0.14f;

    /// <summary>
    /// Grows only when no pop-up is idle, so it ends up as long as the largest number shown at
    /// once. An inactive owner marks an entry as free.
    /// </summary>
    private readonly List<PickupPopup> _popups = [];
    private Vector3 _coinTopOriginalScale, _gemTopOriginalScale, _secondaryGemTopOriginalScale;
    /// <summary>
    /// One tween for each icon, so that a coin's punch doesn't cut off a diamond's.
    /// </summary>
    private Tween? _coinTopScaleTween, _gemTopScaleTween, _secondaryGemTopScaleTween;

    public void ShowCollectableCoin(BigDouble amount) => PrepareCollectablePopup(0, amount);

    public void ShowCollectableGem(int amount) => PrepareCollectablePopup(1, amount);

    public void ShowCollectableSecondaryGem(int amount) => PrepareCollectablePopup(2, amount);

    public void DoCoinCollectParticleFlash()
    {
        Flash(coinCollectParticleFX, coinTopImage, ref _coinTopScaleTween, _coinTopOriginalScale);
        VibrationManager.Instance?.NotifyCoinCollect();
    }

    public void DoDiamondCollectParticleFlash()
    {
        Flash(diamondCollectParticleFX, gemTopImage, ref _gemTopScaleTween, _gemTopOriginalScale);
        VibrationManager.Instance?.NotifyGemCollect();
    }

    public void DoSecondaryDiamondCollectParticleFlash()
    {
        Flash(
            secondaryDiamondCollectParticleFX,
            secondaryGemTopImage,
            ref _secondaryGemTopScaleTween,
            _secondaryGemTopOriginalScale);
        VibrationManager.Instance?.NotifyGemCollect();
    }

    // A pop-up that has played is used again.
    private void PrepareCollectablePopup(int index, BigDouble amount)
    {
        if (CollectablePopup is null)
            return;

        PickupPopup? popup = _popups.Find(static popup => !popup.Owner.Active);
        if (popup is null)
            _popups.Add(popup = Scene.Spawn(CollectablePopup).Require<PickupPopup>());
        // With too few icons in the array the pop-up gets a null sprite instead of an index error.
        popup.Show(collectablePopupIcons.ElementAtOrDefault(index), Gain(amount));
    }

    /// <summary>
    /// The slot is passed by reference because the punch has to kill the tween in the caller's
    /// field and leave the new one there.
    /// </summary>
    private void Flash(ParticleBurst? effect, Transform? icon, ref Tween? slot, Vector3 scale)
    {
        // A burst that is still playing is left to finish, while the punch and the sound come with
        // each arrival.
        if (effect is { IsPlaying: false })
            effect.Play();
        PlayCollectTopIconPunch(icon, ref slot, scale);
        AudioManager.Instance?.PlayCoinArriveUI();
    }

    // Each coin starts again from the recorded scale, so a stream of them keeps the icon pulsing without growing.
    private void PlayCollectTopIconPunch(Transform? target, ref Tween? slot, Vector3 scale)
    {
        if (target is null)
            return;

        // The old punch has to stop before the scale is written, or it could go on moving the icon
        // beside the new one.
        slot?.Kill();
        target.LocalScale = scale;
        var punch = new Vector3(collectTopIconPunchStrength);
        slot = target.PunchScale(punch, collectTopIconPunchDuration, IconPunchVibrato, IconPunchElasticity).InRealTime();
    }

    private void RecordCounterIconScales()
    {
        // Read while the icons are at rest: a scale taken in the middle of a punch would become
        // the new resting size.
        _coinTopOriginalScale = coinTopImage?.LocalScale ?? Vector3.One;
        _gemTopOriginalScale = gemTopImage?.LocalScale ?? Vector3.One;
        _secondaryGemTopOriginalScale = secondaryGemTopImage?.LocalScale ?? Vector3.One;
    }

    private void StopCounterIconPunches()
    {
        _coinTopScaleTween?.Kill();
        _gemTopScaleTween?.Kill();
        _secondaryGemTopScaleTween?.Kill();
    }
}
