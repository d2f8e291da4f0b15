/*
 * Inspects the corners, batches and atlas pixels that the interface hands over for drawing,
 * without a window or graphics driver. Most tests add elements to the bench's layer and call Draw;
 * Drawn reduces the result to the rectangle around all corners. Expected positions are in pixels,
 * at half a pixel for each unit.
 */
using Quindle.Engine.Graphics;
using Quindle.Engine.Interface;
using SkiaSharp;

namespace Quindle.Engine.Tests.Interface;

public sealed class DrawingTests : InterfaceBench
{
    private static readonly Sprite RedDot = new(64f, 64f, canvas =>
        canvas.DrawCircle(32f, 32f, 20f, new SKPaint { Color = SKColors.Red, IsAntialias = true }));

    [Theory]
    [InlineData(FillMode.Rightward, 0.25f, 220f, 430f, 245f, 530f)]
    [InlineData(FillMode.Upward, 0.5f, 220f, 430f, 320f, 480f)]
    [InlineData(FillMode.Clockwise, 0.25f, 270f, 480f, 320f, 530f)]
    [InlineData(FillMode.Clockwise, 0.5f, 270f, 430f, 320f, 530f)]
    public void A_fill_uncovers_its_share(FillMode mode, float amount, float left, float bottom, float right, float top)
    {
        Add(new Image { Sprite = RedDot, Extent = new Vector2(200f), FillMode = mode, FillAmount = amount });

        // The whole image covers 220 to 320 by 430 to 530. A quarter rightward ends at 245; a
        // quarter clockwise, counted from the top, is the upper right square.
        Assert.Equal(Rect.FromCorners(new Vector2(left, bottom), new Vector2(right, top)), Drawn());
    }

    [Theory]
    [InlineData("A far longer line than its box can hold", false)]
    [InlineData("A far longer line than its box can hold", true)]
    [InlineData("1\n2\n3\n4\n5", false)]
    public void Text_shrinks_to_stay_in_its_box(string text, bool wraps)
    {
        Label label = Add(
            new Label { Text = text, Style = new(90f, Color.White) { Wraps = wraps }, Extent = new Vector2(400f, 200f) });

        Rect drawn = Drawn();

        // The tighter direction must be nearly full, so text that shrinks too far fails as well as
        // text that spills over.
        Assert.InRange(MathF.Max(drawn.Width / label.ScreenRect.Width, drawn.Height / label.ScreenRect.Height), 0.8f, 1.05f);
        Assert.Equal(0f, Vector2.Distance(Middle, drawn.Center), 4f);
    }

    [Fact]
    public void The_edge_of_a_sprite_is_never_filtered_with_black()
    {
        Add(new Image { Sprite = RedDot, Extent = new Vector2(64f) });

        Texture atlas = Runtime.Interface.Draw().Batches[0].Texture;

        int[] seen = [.. Enumerable.Range(0, 100 * atlas.Width).Where(i => atlas.Pixels[i].A > 0)];
        Assert.NotEmpty(seen);
        // Filtering mixes neighbouring texels, so even the transparent ones around the dot must
        // carry its red, or the edge would darken.
        Assert.All(
            seen.SelectMany(i => (int[])[i, i - 1, i + 1, i - atlas.Width]), i => Assert.InRange(atlas.Pixels[i].R, 250, 255));
    }

    [Fact]
    public void Groups_multiply_their_opacity_and_a_clear_one_draws_nothing()
    {
        Element outer = Box(0f);
        OpacityGroup group = outer.Owner.Add(new OpacityGroup { Opacity = 0.5f });
        Add(new Image { Extent = Vector2.One }, outer).Owner.Add(new OpacityGroup { Opacity = 0.4f });
        // 0.5 * 0.4 * 255 = 51.
        Assert.Equal(51, Runtime.Interface.Draw().Corners[0].Color.A);

        group.TweenOpacity(0f, 0.1f);
        Runtime.Play(0.2f);

        // At zero opacity no corners are made at all, rather than transparent ones.
        Assert.True(Runtime.Interface.Draw().Corners.IsEmpty);
    }

    [Fact]
    public void A_changing_number_is_shown_without_allocating()
    {
        Label label = Add(new Label { Extent = new Vector2(400f, 100f) });
        // A first round outside the measurement, so that work done once for each glyph or text is
        // not counted.
        ShowNumbers();

        // The lesser of two windows: showing a number that allocates does so in both, while the runtime's own
        // first-time work on a busy machine lands in one at most.
        long least = long.MaxValue;
        for (int window = 0; window < 2; window++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            ShowNumbers();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);
        Assert.Equal("99m", label.Text);

        void ShowNumbers()
        {
            for (int i = 0; i < 100; i++)
            {
                label.ShowNumber(i, "m");
                Runtime.Tick(Ticking.Frame);
                Runtime.Interface.Draw();
            }
        }
    }

    [Fact]
    public void Resizing_the_window_again_and_again_does_not_pile_up_textures()
    {
        for (int i = 0; i < 6; i++)
            Add(new Image { Sprite = new Sprite(64f, 64f, RedDot.DrawOn), Extent = new Vector2(600f) });

        HashSet<Texture> textures = [];
        // Eight widths from 500 to about 1690. The height of 4000 is ample, so width alone sets
        // the scale and each step asks for the sprites at a new size.
        for (float width = 500f; width < 1700f; width *= 1.19f)
        {
            Runtime.Screen.Resize((int)width, 4000);
            textures.UnionWith(Runtime.Interface.Draw().Batches.ToArray().Select(batch => batch.Texture));
        }

        Assert.InRange(textures.Count, 1, 3);
    }

    private Rect Drawn()
    {
        Vector2[] points = [.. Runtime.Interface.Draw().Corners.ToArray().Select(corner => Vector2.Round(corner.Position))];
        // Aggregate throws on an empty sequence, so a test that draws nothing fails here.
        return Rect.FromCorners(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
