using Quindle.Engine.Graphics;

namespace Quindle.Engine.Interface;

/// <summary>Shows a sprite, a texture, or with neither a plain colour.</summary>
public sealed class Image : Element
{
    /// <summary>One without a border keeps its proportions, unless <see cref="Stretches"/>.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of a sprite, with row 0 at the bottom as a camera draws it.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Multiplies the picture.</summary>
    public Color Color { get; set; } = Color.White;

    public float Opacity { get => Color.A; set => Color = Color with { A = value }; }
    public bool Stretches { get; set; }

    /// <summary>How much of it is shown, 0 to 1.</summary>
    public float FillAmount { get; set => field = Scalar.Clamp01(value); } = 1f;

    public FillMode FillMode { get; set; }

    /// <summary>Where a clockwise fill begins, in degrees from straight up.</summary>
    public float ArcStart { get; set; }

    /// <summary>The degrees that a full clockwise fill covers.</summary>
    public float ArcLength { get; set; } = 360f;

    private Rect Area => Sprite is { Border: 0f } && !Stretches ? Fitted(Sprite.Size) : Rect;

    protected internal override void Draw(Painter painter)
    {
        if (FillAmount <= 0f || Color.A <= 0f)
            return;

        Rect area = Area;
        if (Texture is not null)
            painter.DrawTexture(Texture, Rect, Color);
        else if (Sprite is null)
            painter.FillRect(FilledPart(area), Color);
        else if (FillMode == FillMode.Clockwise)
            painter.DrawSector(Sprite, area, Color, ArcStart, ArcLength * FillAmount);
        else
            painter.DrawSprite(Sprite, area, Color, FilledPart(area));
    }

    internal override void Rehearse(Painter painter)
    {
        if (Sprite is not null)
            painter.DrawSprite(Sprite, Area, Color);
    }

    private Rect Fitted(Vector2 shape)
    {
        Vector2 half = shape * MathF.Min(Size.X / shape.X, Size.Y / shape.Y) / 2f;
        return Rect.FromCorners(Rect.Center - half, Rect.Center + half);
    }

    private Rect FilledPart(Rect area) => FillMode == FillMode.Upward
        ? area with { Height = area.Height * FillAmount }
        : area with { Width = area.Width * FillAmount };
}
