/*
 * Moves a texture by adding speed times frame time to a running offset, which is handed to the
 * renderer with the boost's tint each frame.
 */
using Quindle.Engine.Graphics;

namespace Quindle.Game.World;

/// <summary>Scrolls the texture of its object's renderer; a boost tints it and speeds it up.</summary>
public sealed class UVScroll : Component
{
    /// <summary>Texture widths and heights a second.</summary>
    public Vector2 scrollSpeed = new(0f, 1f);

    private MeshRenderer? _renderer;
    private Vector2 _offset;
    private Vector2 _baseScrollSpeed;
    private float _scrollSpeedMultiplier = 1f;
    private bool _boostActive;
    private Color _boostColor;

    /// <summary>
    /// Ending a boost ignores the multiplier passed in and goes back to 1.
    /// </summary>
    public void SetBoostActive(bool active, Color boostColor, float speedMultiplier) =>
        (_boostActive, _boostColor, _scrollSpeedMultiplier) = (active, boostColor, active ? speedMultiplier : 1f);

    protected override void OnEnabled()
    {
        _renderer = Owner.Get<MeshRenderer>();
        // Frames use this copy, so a change to scrollSpeed counts from the next enabling.
        _baseScrollSpeed = scrollSpeed;
        _scrollSpeedMultiplier = 1f;
        _boostActive = false;
    }

    protected override void OnFrame()
    {
        if (_renderer?.Material?.Texture is null)
            return;

        // At speed (0, 1) and multiplier 2, half a second moves it one texture height.
        _offset += _baseScrollSpeed * _scrollSpeedMultiplier * Clock.Delta;
        _renderer.TextureOffset = _offset;
        _renderer.ColorOverride = _boostActive ? _boostColor : null;
    }
}
