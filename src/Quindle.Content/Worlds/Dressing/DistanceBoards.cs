using System.Globalization;
using Quindle.Content.Models;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Worlds.Dressing;

/// <summary>The signs that tell a player how far they have come.</summary>
internal static class DistanceBoards
{
    private const float DigitPitch = 0.95f;
    private const float FromMiddle = 10.5f;

    /// <summary>Of the middle of the panel before it is scaled. Scaled, the whole board stays low, to be seen over.</summary>
    private const float PanelHeight = 1.15f;

    private const float Size = 0.65f;

    /// <summary>A run is measured from where the band was let go.</summary>
    private const float FullPull = 5f;

    // One stroke for each digit, as the x and y of its points on a grid 4 wide and 8 high. The one has a foot, or from
    // afar it thins to a mark that reads as a colon.
    private static readonly string[] Strokes =
    [
        "20 30 42 46 38 18 06 02 10 20", "06 28 20 00 40", "06 18 38 46 45 01 00 40", "07 18 38 47 45 24 43 41 30 10 01",
        "30 38 03 02 42", "48 08 05 35 43 41 30 10 01", "38 18 06 01 10 30 41 43 35 15 03", "08 48 47 10",
        "24 05 07 18 38 47 45 03 01 10 30 41 43 24", "10 30 42 47 38 18 07 05 13 33 45",
    ];

    public static void Place(Dresser dresser, int face, int frame)
    {
        for (int metres = 50, side = 1; metres < dresser.Course.Length - 40f; metres += metres < 100 ? 50 : 100, side = -side)
            dresser.Stand(Board(metres, face, frame), side * FromMiddle, metres - FullPull, turn: side * 12f);
    }

    private static Shape Board(int metres, int face, int frame)
    {
        string text = metres.ToString(CultureInfo.InvariantCulture);
        float width = text.Length * DigitPitch + 0.8f;
        return Group(
            Box(0.24f, 1.4f, 0.24f).At(width / 2f - 0.5f, 0.2f, 0.1f).Mirrored().Painted(frame),
            Box(width + 0.3f, 2.1f, 0.3f, bevel: 0.12f).At(0f, PanelHeight, 0f).Painted(frame),
            Box(width, 1.8f, 0.1f).At(0f, PanelHeight, -0.14f).Painted(face),
            Group(text.Length, i => Digit(text[i] - '0').At((i - (text.Length - 1) / 2f) * DigitPitch, PanelHeight, -0.22f))
                .Painted(Color.White).Finished(Materials.Glow)).Scaled(Size);
    }

    private static Shape Digit(int digit) =>
        Tube(0.14f, 4, [.. Strokes[digit].Split(' ').Select(point => new Vector3(point[0] - '2', point[1] - '4', 0f) * 0.14f)])
            .Scaled(1f, 1f, 0.3f);
}
