/*
 * Checks where anchors, offsets and a grid place elements, in pixels, at several window sizes. The
 * scale is the smaller of width / 1080 and height / 1920.
 */
using Quindle.Engine.Interface;

namespace Quindle.Engine.Tests.Interface;

public sealed class LayoutTests : InterfaceBench
{
    [Theory]
    [InlineData(540, 960, 490f, 910f)]
    [InlineData(1280, 720, 805f, 682.5f)]
    [InlineData(270, 1000, 245f, 975f)]
    public void A_corner_of_the_column_is_kept_in_any_window(int width, int height, float x, float y)
    {
        Element column = Add(new Element { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.TopRight, MaxWidth = 1080f });
        var corner = new Element { AnchorMin = Anchor.TopRight, AnchorMax = Anchor.TopRight, Offset = new Vector2(-100f) };
        // The corner joins the column only after it was built, so its place must be worked out
        // again from the new parent.
        column.Owner.With(new SceneObject("Built apart").Add(corner).Owner);

        Runtime.Screen.Resize(width, height);
        Runtime.Tick(Ticking.Frame);

        // At 1280 by 720 the scale is 0.375. The column is held to 405 pixels, its right edge is
        // at 842.5, and 37.5 less gives 805.
        Assert.Equal(0f, Vector2.Distance(new Vector2(x, y), corner.ScreenCenter), 0.01f);
    }

    [Fact]
    public void Edge_offsets_move_one_edge_each_whatever_the_pivot()
    {
        Element inner = Add(new Element { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.TopRight, Pivot = Anchor.TopLeft });

        inner.OffsetMin = new Vector2(20f, 40f);
        inner.OffsetMax = new Vector2(-60f, -80f);

        // Offsets of 20 and 40 units move the left and bottom edges by 10 and 20 pixels; -60 and
        // -80 bring the right and top in by 30 and 40.
        Assert.Equal(Rect.FromCorners(new Vector2(10f, 20f), new Vector2(510f, 920f)), inner.ScreenRect);
    }

    [Fact]
    public void A_grid_closes_up_around_a_hidden_cell()
    {
        Element row = Box(0f);
        Element[] cells = [Box(0f, row), Box(0f, row), Box(0f, row)];
        row.Owner.Add(new CellGrid { CellSize = new Vector2(100f), Gap = new Vector2(20f, 0f) });
        Assert.Equal([-120f, 0f, 120f], cells.Select(cell => cell.Offset.X));

        cells[1].Owner.Active = false;
        Runtime.Tick(Ticking.Frame);

        // Cells are 120 apart, gap included. Two of them centred on the row lie at -60 and 60.
        Assert.Equal((-60f, 60f), (cells[0].Offset.X, cells[2].Offset.X));
    }
}
