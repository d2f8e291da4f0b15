using Quindle.Content.Characters.Art;
using Quindle.Content.Worlds;
using Quindle.Engine.Physics;
using Quindle.Game.Characters;

namespace Quindle.Content.Characters;

/// <summary>The grappler's scene values.</summary>
internal static class Grappler
{
    // In metres. An anchor's reach is less than its height, so that the rope is steep enough at the hook to swing on.
    private const float FirstAnchor = 14f;
    private const float AnchorSpacing = 20f;
    private const float AnchorHeight = 12f;
    private const float AnchorReach = 10f;

    public static CharacterKind Kind { get; } = new("grappler", GrapplerModel.Build, (body, model) =>
    {
        body.Add(new BallCollider { Radius = 0.6f, Surface = Surface.Slick(0.1f) });
        return new Character(body.Add(new GrapplingController
        {
            minHookHeight = -30f,
            ropeAttachLocalOffset = GrapplerModel.Hand,
            ropeMaterial = GrapplerModel.RopeMaterial,
            ropeRadius = 0.06f,
            ropeSag = 0.3f,
        }), model);
    })
    {
        FrozenAxes = Axes.All,
        Furnish = HangAnchors,
    };

    private static void HangAnchors(Course course, SceneObject world)
    {
        var anchors = new SceneObject("Anchors", world);
        for (float z = FirstAnchor; z < course.Length * Kind.Reach; z += AnchorSpacing)
        {
            GrappleAnchorModel.Shape.ToObject("Anchor", anchors, new Vector3(0f, course.FloorAt(z) + AnchorHeight, z))
                .Add(new GrappleAnchor { detectionRadius = AnchorReach });
        }
    }
}
