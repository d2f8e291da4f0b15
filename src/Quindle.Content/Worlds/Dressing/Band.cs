namespace Quindle.Content.Worlds.Dressing;

/// <summary>Two strips along the course, one on either side, by their distances from its middle.</summary>
internal readonly record struct Band(float Near, float Far)
{
    public static Band Floor => new(0f, 13f);
    public static Band Bank => new(13.5f, 20f);
    public static Band Walls => new(20f, Dresser.FliersReach);
    public static Band Hills => new(60f, 210f);
}
