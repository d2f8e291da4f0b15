using Quindle.Content.Models;
using Quindle.Engine.Graphics;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Worlds.Dressing;

/// <summary>What grows on the floor of a course, sways, and gives way to a character.</summary>
internal static class Grasses
{
    private const int Stalk = 0x44A840;

    private static readonly Material Swaying = new() { Shading = Shading.Grass, DoubleSided = true };

    /// <summary>A rosette of broad leaves that shade from the root to the tip.</summary>
    public static Prop Tuft(int leaves, float height, float leafWidth, Color root, Color tip)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (int i = 0; i < leaves; i++)
        {
            // The inner leaves are tall and upright, the outer ones short and splayed.
            float outer = (float)i / leaves;
            Quaternion lean = Rotations.Euler(float.Lerp(8f, 50f, outer), i * 137.5f, 0f);
            float length = height * float.Lerp(1f, 0.8f, outer);
            Color own = Color.Lerp(root, tip, 0.6f + 0.2f * (i * 2 % 3));
            indices.AddRange(((int[])[0, 1, 2, 0, 2, 3]).Select(corner => vertices.Count + corner));
            vertices.AddRange(Corner(0f, -0.2f), Corner(-leafWidth / 2f, 0.62f), Corner(0f, 1f), Corner(leafWidth / 2f, 0.62f));

            Vertex Corner(float across, float along) =>
                new(lean.Rotate(new Vector3(across, along * length, 0.04f)), Vector3.Up, default, Color.Lerp(root, own, along));
        }

        var mesh = new Mesh("Tuft");
        mesh.Set([.. vertices], [.. indices]);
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
        new([(Swaying, mesh)]) { DrawDistance = seenWithin, CastsShadows = false, Tints = [Color.White] };
}
