/*
 * Turns an element's drawing calls into textured quads in List, which InterfaceWorld.Draw returns.
 * BeginFrame opens the frame, PixelsPerUnit is set for each layer, and Begin then sets the
 * transform, tint and clip that hold until the next Begin. Shapes ask the atlas for a patch, and
 * CornerAt places its corners on the screen for AddQuad and DrawSector. PaintNewPictures comes
 * last, when the layers have asked for all their pictures.
 */
using Quindle.Engine.Graphics;
using Quindle.Engine.Interface.Baking;

namespace Quindle.Engine.Interface;

/// <summary>What an element draws with, in its own space. Painter.Text.cs sets text.</summary>
public sealed partial class Painter
{
    /// <summary>A sector is cut at the middles of its rectangle's sides and at the corners.</summary>
    private const float WedgeDegrees = 45f;

    private readonly Atlas _atlas = new();
    private Matrix3x2 _toScreen;
    private Color _tint;
    private Rect? _clip;

    internal Painter() { }

    /// <summary>
    /// The same list serves every frame. InterfaceWorld clears it after the rehearsal, so the
    /// rehearsal's quads are not shown.
    /// </summary>
    internal DrawList List { get; } = new();

    /// <summary>Pictures are baked for the layer's scale alone, so an animated scale bakes nothing new.</summary>
    internal float PixelsPerUnit { get; set; }

    public void FillRect(Rect area, Color color) => AddQuad(_atlas.White, area, color);

    public void DrawSprite(Sprite sprite, Rect area, Color color) => DrawSprite(sprite, area, color, area);

    internal void BeginFrame(Vector2 screenSize) => _atlas.BeginFrame(screenSize);

    internal void PaintNewPictures() => _atlas.PaintNewPictures();

    /// <summary>
    /// Nothing is stacked here: DrawTree passes down the inherited values and hands them over whole
    /// for each element.
    /// </summary>
    internal void Begin(Matrix3x2 toScreen, Color tint, Rect? clip) => (_toScreen, _tint, _clip) = (toScreen, tint, clip);

    /// <summary>The pixels of <paramref name="area"/> that the present clip leaves.</summary>
    internal Rect ClipTo(Rect area)
    {
        var pixels = Rect.FromCorners(Vector2.Transform(area.Min, _toScreen), Vector2.Transform(area.Max, _toScreen));
        // Without a clip the area overlaps itself and stays whole; a nested clip can only shrink.
        return Overlap(pixels, _clip ?? pixels);
    }

    internal void DrawTexture(Texture texture, Rect area, Color color) =>
        AddQuad(new Patch(texture, new Rect(0, 0, 1, 1)), area, color);

    internal void DrawSprite(Sprite sprite, Rect area, Color color, Rect shown)
    {
        if (area.Width <= 0f || area.Height <= 0f)
            return;

        if (sprite.Border <= 0f)
        {
            AddShownPart(Bake(sprite, area.Size), area, shown, color);
            return;
        }

        // Baked for the sprite's own size, not the area's, so resizing a bordered panel asks for
        // no new picture.
        Patch whole = Bake(sprite, sprite.Size);
        // At most half the shorter side, so that opposite rims meet but never cross: a border of
        // 30 in an area 40 high becomes 20.
        var rim = new Vector2(MathF.Min(sprite.Border, MathF.Min(area.Width, area.Height) / 2f));
        Vector2 share = new Vector2(sprite.Border) / sprite.Size;
        ReadOnlySpan<Vector2> places = [area.Min, area.Min + rim, area.Max - rim, area.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        // Column i % 3 and row i / 3 pick matching pieces of picture and area. Where the rims
        // meet, the middle pieces are empty and AddShownPart drops them.
        for (int i = 0; i < 9; i++)
            AddShownPart(whole.Part(Slice(cuts, i % 3, i / 3)), Slice(places, i % 3, i / 3), shown, color);
    }

    internal void DrawSector(Sprite sprite, Rect area, Color color, float startDegrees, float degrees)
    {
        Patch patch = Bake(sprite, area.Size);
        Rgba tinted = color * _tint;
        DrawList.Corner center = CornerAt(patch, area, Anchor.Center, tinted);
        for (float from = startDegrees, end = startDegrees + degrees; from < end;)
        {
            // Goes to the next multiple of 45 degrees or the end: 30 to 100 is cut into 30–45,
            // 45–90 and 90–100. Each wedge's outer edge thus lies along one side of the rectangle.
            float to = MathF.Min((MathF.Floor(from / WedgeDegrees) + 1f) * WedgeDegrees, end);
            DrawList.Corner first = CornerAt(patch, area, OnRim(from), tinted);
            // A triangle, passed as a quad whose last corner repeats the centre.
            List.AddQuad(patch.Texture, _clip, center, first, CornerAt(patch, area, OnRim(to), tinted), center);
            from = to;
        }
    }

    internal void DrawTurned(Sprite sprite, Vector2 center, float width, float scale, float radians, Color color)
    {
        Vector2 size = sprite.Size * (width / sprite.Size.X);
        Matrix3x2 upright = _toScreen;
        Matrix3x2 turn = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(radians);
        // Scales and turns about the sprite's own middle, then moves it to the centre, then
        // applies the element's transform. Bake isn't told the scale, so a particle that grows or
        // shrinks keeps its picture.
        _toScreen = turn * Matrix3x2.CreateTranslation(center) * upright;
        AddQuad(Bake(sprite, size), Rect.FromCorners(-size / 2f, size / 2f), color);
        // The element's later drawing still needs its own transform.
        _toScreen = upright;
    }

    private static Rect Slice(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rect.FromCorners(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));

    private static Rect Overlap(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        // Rectangles that don't touch give an empty one instead of a negative size: 0–10 and 20–30
        // give 20–20.
        return Rect.FromCorners(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }

    private static Vector2 OnRim(float degrees)
    {
        (float x, float y) = MathF.SinCos(degrees * Scalar.RadiansPerDegree);
        // Zero degrees points up and angles run clockwise. Dividing by the larger part pushes the
        // point out to the rectangle's edge: 45 degrees gives the corner (1, 1), 90 gives (1,
        // 0.5).
        return Anchor.Center + new Vector2(x, y) / (2f * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private Patch Bake(Sprite sprite, Vector2 size) => _atlas.PatchOf(sprite, MathF.Max(size.X, size.Y) * PixelsPerUnit);

    private void AddShownPart(Patch patch, Rect area, Rect shown, Color color)
    {
        Rect part = Overlap(area, shown);
        if (part.Width <= 0f || part.Height <= 0f)
            return;

        // Cuts the picture in step with the area, so hiding a part doesn't squeeze the rest:
        // showing 25 to 75 of 100 takes fractions 0.25 to 0.75.
        var fractions = Rect.FromCorners((part.Min - area.Min) / area.Size, (part.Max - area.Min) / area.Size);
        AddQuad(patch.Part(fractions), part, color);
    }

    private void AddQuad(Patch patch, Rect area, Color color)
    {
        Rgba tinted = color * _tint;
        List.AddQuad(
            patch.Texture,
            _clip,
            CornerAt(patch, area, Anchor.BottomLeft, tinted),
            CornerAt(patch, area, Anchor.BottomRight, tinted),
            CornerAt(patch, area, Anchor.TopRight, tinted),
            CornerAt(patch, area, Anchor.TopLeft, tinted));
    }

    private DrawList.Corner CornerAt(Patch patch, Rect area, Vector2 fraction, Rgba color) =>
        new(Vector2.Transform(area.Min + area.Size * fraction, _toScreen), patch.UvAt(fraction), color);
}
