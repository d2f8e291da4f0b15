/*
 * Builds, places and removes the rope drawn between the grappler's hand and its anchor. ShowRope
 * creates a root object with three guide points and a mesh that bends through them, OnAfterFrame
 * moves the points while the character is hooked, and DestroyRope removes it all. A rope must be
 * destroyed before the next is shown, since the fields hold just one.
 */
using Quindle.Engine.Graphics;
using Quindle.Game.Launch;

namespace Quindle.Game.Characters;

// The rope that is seen. Its object exists exactly while the grappler is hooked.
public sealed partial class GrapplingController
{
    private const int RopeSegments = 28;
    private const float MostSagOfLength = 0.32f;

    public Material? ropeMaterial;
    public float ropeSag = 0.85f;
    public float ropeCurvature = 0.62f;
    public float ropeRadius = 0.035f;

    private SceneObject? ropeRoot;
    private Transform? ropeLeftEnd;
    private Transform? ropeRightEnd;
    private Transform? ropeMiddleEnd;
    private RopeMesh? ropeMesh;

    protected override void OnAfterFrame()
    {
        if (isMoving && isHooked && ropeMesh is not null)
            PlaceRope();
    }

    private void ShowRope()
    {
        ropeRoot = new SceneObject("GrappleRope", Owner);
        ropeLeftEnd = new SceneObject("RopeLeft", ropeRoot).Transform;
        ropeRightEnd = new SceneObject("RopeRight", ropeRoot).Transform;
        ropeMiddleEnd = new SceneObject("RopeMiddle", ropeRoot).Transform;
        ropeMesh = ropeRoot.Add(new RopeMesh
        {
            leftPoint = ropeLeftEnd,
            rightPoint = ropeRightEnd,
            middlePoint = ropeMiddleEnd,
            lengthSegments = RopeSegments,
            curvature = ropeCurvature,
            radius = ropeRadius,
        });
        ropeMesh.SetSharedMaterial(ropeMaterial);
        // Places the points at once, so that the rope does not wait for the next OnAfterFrame to
        // get its shape.
        PlaceRope();
    }

    private void PlaceRope()
    {
        FollowAnchor();
        // Limits the sag on short ropes: at 2 m it is 0.64, and from about 2.7 m it stays at 0.85.
        float sag = MathF.Min(ropeSag, MostSagOfLength * Vector3.Distance(Hand, anchorWorldPosition));
        ropeLeftEnd?.Position = Hand;
        ropeRightEnd?.Position = anchorWorldPosition;
        ropeMiddleEnd?.Position = (Hand + anchorWorldPosition) / 2f + Vector3.Down * sag;
    }

    private void DestroyRope()
    {
        // Does nothing when no rope exists. Clearing the fields also stops OnAfterFrame from
        // placing a destroyed rope.
        ropeRoot?.Destroy();
        (ropeRoot, ropeLeftEnd, ropeRightEnd, ropeMiddleEnd, ropeMesh) = (null, null, null, null, null);
    }
}
