using Quindle.Content.Models;
using Quindle.Engine.Graphics;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Worlds.Dressing;

/// <summary>What grows on the floor of a course, sways, and gives way to a character.</summary>
internal static class Grasses
{
    private const int Stalk = 0x44A840;

    private static readonly Material Swaying = new() { Shading = Shading.Grass, DoubleSided = true };

    /// <summary>A spray of blades, one triangle each, shading from the root to the tip.</summary>
    public static Prop Tuft(int blades, float height, Color root, Color tip)
    {
        var dice = new RandomSource(blades);
        var vertices = new List<Vertex>();
        for (int i = 0; i < blades; i++)
        {
            Quaternion turn = Rotations.Euler(0f, i * 137.5f, 0f);
            float outward = dice.Range(0.03f, 0.2f);
            vertices.AddRange(
                Corner(new Vector3(-0.1f, -0.04f, outward), root),
                Corner(new Vector3(0.1f, -0.04f, outward), root),
                Corner(new Vector3(dice.Range(-0.1f, 0.1f), height * dice.Range(0.65f, 1f), outward + height * 0.4f), tip));

            Vertex Corner(Vector3 place, Color color) => new(turn.Rotate(place), Vector3.Up, Vector2.Zero, color);
        }

        var mesh = new Mesh("Tuft");
        mesh.Set([.. vertices], [.. Enumerable.Range(0, vertices.Count)]);
        return Growing(mesh);
    }

    public static Prop Flower(int petals, int heart)
    {
        Shape petal = Sheet(Vector3.Zero, new(-0.085f, 0.05f, 0.15f), new(0f, 0.08f, 0.23f), new(0.085f, 0.05f, 0.15f));
        Shape head = petal.Around(5).Painted(petals) + Cone(0.085f, 0.07f, sides: 4).At(0f, 0.03f, 0f).Painted(heart);
        Shape stalk = Sheet(new Vector3(-0.03f, 0f, 0f), new(0f, 0.38f, 0f), new(0.03f, 0f, 0f)).Painted(Stalk);
        return Growing((stalk + head.Turned(x: -15f).At(0f, 0.36f, 0f)).Mesh);
    }

    /// <summary>A tall spike of blossom, for the edges of the floor, where it is seen from farther off.</summary>
    public static Prop Spire(int blossom) => Growing(Group(
        Lathe(4, (0f, 0.3f), (0.2f, 0.5f), (0f, 1.3f)).Painted(blossom),
        Sheet(new(-0.06f, 0f, 0f), new(0f, 0.5f, 0.35f), new(0.06f, 0f, 0f)).Around(3).Painted(Stalk)).Mesh, seenWithin: 60f);

    /// <summary>A flat convex polygon with no thickness.</summary>
    private static Shape Sheet(params Vector3[] corners) =>
        new([.. Enumerable.Range(2, corners.Length - 2).Select(i => Facet.Flat(corners[0], corners[i - 1], corners[i]))]);

    private static Prop Growing(Mesh mesh, float seenWithin = 40f) =>
        new([(Swaying, mesh)]) { DrawDistance = seenWithin, CastsShadows = false };
}
