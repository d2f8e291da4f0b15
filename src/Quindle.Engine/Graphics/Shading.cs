namespace Quindle.Engine.Graphics;

public enum Shading
{
    /// <summary>Sun, sky light, shadows and fog.</summary>
    Lit,

    /// <summary>Its own colour, in fog.</summary>
    Unlit,

    /// <summary>Lit like the ground it stands on, swaying, drawn only near the camera and gone where the mask says so.</summary>
    Grass,

    /// <summary>Clouds and far hills: softly lit, free of fog and shadows, and drawn behind everything else.</summary>
    Backdrop,

    /// <summary>Unlit, for the mesh of a <see cref="LineRenderer"/>.</summary>
    Line,
}
