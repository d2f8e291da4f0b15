/*
 * Builds the slingshot without a parent and steps it through five tiers, checking that each frame
 * keeps clear of the character's way and each band has a material of its own.
 */
using Quindle.Content.Models;
using Quindle.Engine.Graphics;

namespace Quindle.Content.Tests.Models;

public sealed class SlingshotTests
{
    [Fact]
    public void Every_tier_has_its_own_band_and_leaves_a_gate_for_the_character()
    {
        using var runtime = new GameRuntime(new RuntimeOptions());
        var slingshot = Slingshot.Build(parent: null, deck: Vector3.Zero);
        // The space to be kept free: 2.5 wide, from 0.55 to 5 above the deck, and 10 long.
        var gate = Bounds.FromCorners(new Vector3(-1.25f, 0.55f, -5f), new Vector3(1.25f, 5f, 5f));
        var bands = new HashSet<Material?>();

        for (int tier = 0; tier < 5; tier++)
        {
            slingshot.Tiers.SetCurrentIndex(tier);
            // Must follow the change of index, since it applies the rope for whichever tier is
            // current.
            slingshot.RopeTiers.ApplyForCurrentTier();

            Vertex[] frame =
            [
                .. slingshot.Tiers.upgradeTiers[tier].members.Single().AllBelow<MeshRenderer>()
                    .SelectMany(renderer => renderer.Mesh!.Vertices.ToArray()),
            ];
            Assert.NotEmpty(frame);
            Assert.DoesNotContain(frame, vertex => gate.Contains(vertex.Position));
            // Add returns false for a material already in the set, so a band shared by two tiers
            // fails.
            Assert.True(bands.Add(slingshot.Rope.Owner.Require<MeshRenderer>().Material));
        }
    }
}
