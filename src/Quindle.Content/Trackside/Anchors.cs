using Quindle.Content.Characters.Art;
using Quindle.Content.Worlds;
using Quindle.Game.Characters;

namespace Quindle.Content.Trackside;

/// <summary>Hangs a line of rings over a course for the grappler to swing from. Metres throughout.</summary>
internal static class Anchors
{
    private const float FirstAnchor = 14f;
    private const float AnchorSpacing = 26f;

    /// <summary>The gaps grow by this share of the distance, so that the far rings take a faster swing.</summary>
    private const float AnchorWidening = 0.017f;

    private const float AnchorHeight = 26f;

    /// <summary>
    /// Metres above the deck of the lowest ring, and how much that rises with each metre along. A fast swinger keeps
    /// near this line over a hollow, and a ring that it met level with would only brake it.
    /// </summary>
    private const float LowestAboveDeck = 7f;
    private const float LowestRise = 1f / 26f;

    /// <summary>Less than the height, so that a rope is steep enough to swing on from the moment it is hooked.</summary>
    private const float AnchorReach = 6.4f;

    public static void Hang(SceneObject parent, Course course, float last)
    {
        for (float z = FirstAnchor; z < last; z += AnchorSpacing + z * AnchorWidening)
        {
            float lowest = Course.DeckHeight + LowestAboveDeck + z * LowestRise;
            var place = new Vector3(0f, MathF.Max(LevelledFloor(course, z) + AnchorHeight, lowest), z);
            GrappleAnchorModel.Shape.ToObject("Anchor", parent, place).Add(new GrappleAnchor { detectionRadius = AnchorReach });
        }
    }

    // Averaged over 80 m: a line of rings that dipped with every hollow could not be swung along.
    private static float LevelledFloor(Course course, float z) =>
        Enumerable.Range(-2, 5).Average(i => course.FloorAt(MathF.Max(0f, z + 20f * i)));
}
