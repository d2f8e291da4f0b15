using SkiaSharp;

namespace Quindle.Engine.Interface.Baking;

/// <summary>Bakes sprites and letters, each once for a size, into a few shared textures.</summary>
internal sealed class Atlas
{
    /// <summary>Pictures up to this many pixels are baked twice as fine, which keeps them sharp between pixels.</summary>
    private const float SmallPicture = 64f;

    /// <summary>Sizes are rounded to this many steps for each doubling, so that near sizes share a picture.</summary>
    private const float StepsPerDoubling = 4f;

    private readonly List<AtlasPage> _pages = [new()];
    private readonly Dictionary<(Sprite, int), Patch> _sprites = [];
    private readonly Dictionary<(Typeface, char, int, Vector2), (Patch, Rect)> _glyphs = [];
    private Vector2 _screenSize;
    private int _openPage;
    private Patch? _white;

    public Patch White => _white ??= Bake(4, 4, static canvas => canvas.Clear(SKColors.White)).Part(new Rect(0.5f, 0.5f, 0f, 0f));

    /// <summary>A resized window leaves old sizes behind; once they have filled a page, baking starts afresh.</summary>
    public void BeginFrame(Vector2 screenSize)
    {
        if (screenSize != _screenSize && _openPage > 0)
        {
            _pages.ForEach(static page => page.Clear());
            _sprites.Clear();
            _glyphs.Clear();
            (_openPage, _white) = (0, null);
        }

        _screenSize = screenSize;
    }

    /// <summary>Until this is called, a picture newly asked for has only its place on a page.</summary>
    public void PaintNewPictures() => _pages.ForEach(static page => page.PaintNewPictures());

    /// <param name="pixels">The length of its longer side on the screen.</param>
    public Patch PatchOf(Sprite sprite, float pixels)
    {
        int texels = TexelsFor(MathF.Min(pixels, sprite.MostPixels));
        if (!_sprites.TryGetValue((sprite, texels), out Patch patch))
            _sprites[(sprite, texels)] = patch = BakeSprite(sprite, texels);
        return patch;
    }

    /// <summary>A white letter, and its box about the pen in ems.</summary>
    /// <param name="rim">How far it is fattened all round, and how much further downward, in ems.</param>
    public (Patch Patch, Rect Box) GlyphOf(Typeface face, char letter, float pixels, Vector2 rim)
    {
        int texels = TexelsFor(pixels);
        if (!_glyphs.TryGetValue((face, letter, texels, rim), out (Patch, Rect) glyph))
            _glyphs[(face, letter, texels, rim)] = glyph = BakeGlyph(face, letter, texels, rim * texels);
        return glyph;
    }

    private static int TexelsFor(float pixels)
    {
        float wanted = MathF.Max(pixels, 2f * Math.Clamp(pixels, 2f, SmallPicture));
        float rounded = MathF.Pow(2f, MathF.Round(MathF.Log2(wanted) * StepsPerDoubling) / StepsPerDoubling);
        return (int)MathF.Min(rounded, AtlasPage.Side / 2);
    }

    private Patch BakeSprite(Sprite sprite, int texels)
    {
        var size = Vector2.Max(Vector2.Round(sprite.Size * (texels / MathF.Max(sprite.Size.X, sprite.Size.Y))), Vector2.One);
        return Bake((int)size.X, (int)size.Y, canvas =>
        {
            canvas.Scale(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
            sprite.DrawOn(canvas);
        });
    }

    private (Patch, Rect) BakeGlyph(Typeface face, char letter, float em, Vector2 rim)
    {
        SKPath shape = face.Shape(letter, em);
        SKRect reach = SKRect.Inflate(shape.Bounds, rim.X + 1f, rim.X + 1f);
        SKRectI box = SKRectI.Ceiling(reach with { Bottom = reach.Bottom + rim.Y }, outwards: true);
        Patch patch = Bake(box.Width, box.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            (paint.Style, paint.StrokeWidth) = (rim.X > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, 2f * rim.X);
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(shape, paint);
            canvas.Translate(0f, rim.Y);
            if (rim.Y > 0f)
                canvas.DrawPath(shape, paint);
            shape.Dispose();
        });
        return (patch, new Rect(box.Left / em, -box.Bottom / em, box.Width / em, box.Height / em));
    }

    private Patch Bake(int width, int height, Action<SKCanvas> draw)
    {
        Patch patch;
        while (!_pages[_openPage].TryAdd(width, height, draw, out patch))
        {
            if (++_openPage == _pages.Count)
                _pages.Add(new AtlasPage());
        }

        return patch;
    }
}
