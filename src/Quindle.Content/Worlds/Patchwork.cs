namespace Quindle.Content.Worlds;

/// <summary>
/// The Meadow's walls painted as a farmed hillside: fields in rows along the slope, hedgerows between them, crops in
/// lines and drifts of flowers. Only colour: nothing stands up from the slope. Metres throughout.
/// </summary>
internal static class Patchwork
{
    /// <summary>From the middle of the course out to the first hedge: nearer lies the valley's own pasture.</summary>
    public const float Start = 21f;

    /// <summary>Across the slope from one hedge to the next, as it is measured out from the middle.</summary>
    private const float RowWidth = 5.5f;

    /// <summary>How far the rows wander across the slope along the course.</summary>
    private const float Wander = 5f;

    /// <summary>
    /// Out from here the ground's grid is coarse, so its rows are wider and their hedges fade: a thin line there would
    /// break into dashes.
    /// </summary>
    private const float FineEdge = 44f;

    private const float CoarseRowWidth = 16f;

    /// <summary>Along the course, on average.</summary>
    private const float FieldLength = 30f;

    /// <summary>More than half the ground's 2 m grid, so that every hedge holds at least one line of its points.</summary>
    private const float HedgeHalfWidth = 1.1f;

    /// <summary>Crops in rows up the slope, at three times the grid so that they read as lines and not as noise.</summary>
    private const float CropRowLength = 6f;

    private static readonly Color Hedge = Color.Hex(0x3A9437), HedgeLeaves = Color.Hex(0x5CB23E);

    /// <summary>Each field's crop, what shows between the crop's rows, and what flowers drift on it.</summary>
    private static readonly (Color Crop, Color? Between, Color? Flowers)[] Fields =
    [
        (Color.Hex(0x6FC74A), null, Color.Hex(0xFF8CC6)),
        (Color.Hex(0x86D456), null, null),
        (Color.Hex(0x5DB846), null, Color.Hex(0xFFF4D6)),
        (Color.Hex(0xF2CE4A), Color.Hex(0xE0AE3A), null),
        (Color.Hex(0x9BD24E), null, Color.Hex(0xFFE04A)),
        (Color.Hex(0xA88AE8), Color.Hex(0x6FB84A), null),
        (Color.Hex(0x78CB50), null, null),
        (Color.Hex(0x7ACF4C), null, Color.Hex(0xFFB0CC)),
        (Color.Hex(0xF4E04A), Color.Hex(0xB9D848), null),
        (Color.Hex(0x64BF48), null, Color.Hex(0xC58CF5)),
    ];

    /// <summary>The colour of the slope at a point, faded in from <paramref name="pasture"/> at the first hedge.</summary>
    public static Color At(float x, float z, Color pasture)
    {
        // The rows wander with the lie of the hill, never so fast that one folds back over another.
        float side = MathF.Abs(x);
        float across = side - Start + Wander * (Noise.At(MathF.Sign(x) * 700f + side, z, 30f) - 0.5f);
        if (across < -HedgeHalfWidth)
            return pasture;

        float rows = across < FineEdge - Start
            ? across / RowWidth
            : (FineEdge - Start) / RowWidth + (across - (FineEdge - Start)) / CoarseRowWidth;
        int row = (int)MathF.Floor(rows);
        int sideSeed = x < 0f ? 17 : 3;
        float length = FieldLength * (0.7f + 0.6f * Noise.Of(row, sideSeed));
        float along = (z + FieldLength * Noise.Of(sideSeed, row)) / length;
        int column = (int)MathF.Floor(along);

        int kind = (int)(Noise.Of(row * 31 + sideSeed, column) * Fields.Length) % Fields.Length;
        (Color crop, Color? between, Color? flowers) = Fields[kind];
        Color field = between is { } furrow
            ? Color.Lerp(furrow, crop, 0.5f + 0.5f * float.SinPi(2f * z / CropRowLength))
            : Color.Lerp(crop, crop.Darker(0.12f), Noise.At(x, z, 11f));
        if (flowers is { } bloom)
            field = Color.Lerp(field, bloom, Scalar.SmoothStep(0.68f, 0.74f, Noise.At(x, z, 5f)));

        // A hedge along the row's foot, and across it at most of the field's ends.
        float rowWidth = across < FineEdge - Start ? RowWidth : CoarseRowWidth;
        float fromRow = row < 0 ? -across : MathF.Min(rows - row, row + 1 - rows) * rowWidth;
        float fromEnd = MathF.Min(along - column, column + 1 - along) * length;
        bool hedgedEnd = row >= 0 && Noise.Of(row + 5, column * 7 + sideSeed) > 0.3f;
        float hedge = MathF.Max(
            Scalar.SmoothStep(HedgeHalfWidth, HedgeHalfWidth - 0.4f, fromRow),
            hedgedEnd ? Scalar.SmoothStep(HedgeHalfWidth, HedgeHalfWidth - 0.4f, fromEnd) : 0f);
        hedge *= Scalar.SmoothStep(FineEdge + 4f, FineEdge, side);
        Color hedgerow = Color.Lerp(Hedge, HedgeLeaves, Noise.At(x, z, 3f));

        return Color.Lerp(row < 0 ? pasture : field, hedgerow, hedge);
    }
}
