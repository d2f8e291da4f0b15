namespace Quindle.Engine.Interface;

/// <summary>How text is set.</summary>
/// <param name="Size">The height of an em, in interface units.</param>
public readonly record struct TextStyle(float Size, Color Color)
{
    /// <summary>The semi-bold face, for running text, in place of the extra-bold one.</summary>
    public bool Light { get; init; }

    /// <summary>In ems.</summary>
    public float Outline { get; init; }

    /// <summary>How much further the outline reaches below the letters, in ems.</summary>
    public float Drop { get; init; }

    /// <summary>Extra room after each letter, in ems.</summary>
    public float Spacing { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>The point of its rectangle that the text keeps to; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Lines break between words, and not only at line feeds.</summary>
    public bool Wraps { get; init; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; init; } = 1.2f;

    /// <summary>The size of the lines after the first, as a fraction of the first's: a unit under its number.</summary>
    public float LaterLines { get; init; } = 1f;
}
