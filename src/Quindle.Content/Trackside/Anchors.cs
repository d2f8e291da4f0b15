using Quindle.Content.Characters.Art;
using Quindle.Content.Worlds;
using Quindle.Game.Characters;

namespace Quindle.Content.Trackside;

/// <summary>Hangs a line of rings over a course for the grappler to swing from. Metres throughout.</summary>
internal static class Anchors
{
    private const float FirstAnchor = 14f;
    private const float AnchorSpacing = 20f;
    private const float AnchorHeight = 12f;

    /// <summary>Less than the height, so that a rope is steep enough to swing on from the moment it is hooked.</summary>
    private const float AnchorReach = 10f;

    public static void Hang(SceneObject parent, Course course, float last)
    {
        for (float z = FirstAnchor; z < last; z += AnchorSpacing)
        {
            GrappleAnchorModel.Shape.ToObject("Anchor", parent, new Vector3(0f, course.FloorAt(z) + AnchorHeight, z))
                .Add(new GrappleAnchor { detectionRadius = AnchorReach });
        }
    }
}
