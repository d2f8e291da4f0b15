namespace Quindle.Engine.Interface;

/// <summary>Sets the active children of its element in centred rows from the top down, and makes the element that tall.</summary>
public sealed class CellGrid : Component
{
    public required Vector2 CellSize { get; init; }
    public int Columns { get; init; } = int.MaxValue;

    /// <summary>Between the cells, and above and below them.</summary>
    public Vector2 Gap { get; init; }

    /// <summary>This happens by itself after every frame; call it to read the new places sooner.</summary>
    public void Arrange()
    {
        IReadOnlyList<Transform> children = Transform.Children;
        int count = 0;
        for (int i = 0; i < children.Count; i++)
            count += children[i].Owner.Active ? 1 : 0;

        Vector2 pitch = CellSize + Gap;
        Element grid = Owner.Require<Element>();
        grid.Extent = grid.Extent with { Y = MathF.Ceiling(count / (float)Columns) * pitch.Y + Gap.Y };

        float middleColumn = (Math.Min(count, Columns) - 1) / 2f;
        for (int i = 0, placed = 0; i < children.Count; i++)
        {
            if (!children[i].Owner.Active || children[i].Owner.Get<Element>() is not { } cell)
                continue;

            (int row, int column) = Math.DivRem(placed++, Columns);
            cell.AnchorMin = cell.AnchorMax = Anchor.Top;
            (cell.Pivot, cell.Extent) = (Anchor.Center, CellSize);
            cell.Offset = new Vector2((column - middleColumn) * pitch.X, -row * pitch.Y - Gap.Y - CellSize.Y / 2f);
        }
    }

    protected override void OnEnabled() => Arrange();

    protected override void OnAfterFrame() => Arrange();
}
