using Quindle.Content.Models;
using Quindle.Engine.Graphics;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Worlds.Dressing;

/// <summary>What grows on the floor of a course, sways, and gives way to a character.</summary>
internal static class Grasses
{
    private const float SeenWithin = 42f;

    private static readonly Material Swaying = new() { Shading = Shading.Grass, DoubleSided = true };

    /// <summary>A spray of blades, one triangle each, shading from the root to the tip.</summary>
    public static Prop Tuft(int blades, float height, Color root, Color tip)
    {
        var dice = new RandomSource(blades);
        var vertices = new List<Vertex>();
        for (int i = 0; i < blades; i++)
        {
            Quaternion turn = Rotations.Euler(0f, i * 137.5f, 0f);
            float outward = dice.Range(0.04f, 0.3f);
            vertices.AddRange(
                Corner(new Vector3(-0.075f, -0.04f, outward), root),
                Corner(new Vector3(0.075f, -0.04f, outward), root),
                Corner(new Vector3(dice.Range(-0.1f, 0.1f), height * dice.Range(0.65f, 1f), outward + height * 0.3f), tip));

            Vertex Corner(Vector3 place, Color color) => new(turn.Rotate(place), Vector3.Up, Vector2.Zero, color);
        }

        var mesh = new Mesh("Tuft");
        mesh.Set([.. vertices], [.. Enumerable.Range(0, vertices.Count)]);
        return Growing(mesh);
    }

    public static Prop Flower(int petals, int heart)
    {
        Shape head = Group(Cone(0.17f, -0.04f, sides: 5).Painted(petals), Cone(0.075f, 0.06f, sides: 3).Painted(heart));
        return Growing(Group(Cone(0.03f, 0.42f, sides: 3).Painted(0x4FA83A), head.Turned(x: -30f).At(0f, 0.42f, 0f)).Mesh);
    }

    private static Prop Growing(Mesh mesh) => new([(Swaying, mesh)]) { DrawDistance = SeenWithin, CastsShadows = false };
}
