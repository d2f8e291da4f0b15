using Quindle.Content.Models;
using Quindle.Engine.Graphics;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Worlds.Dressing;

/// <summary>Far hills and clouds. They travel with the camera, so that they never come nearer.</summary>
internal sealed class Backdrop(IEnumerable<Mesh> meshes) : Component
{
    private const float RidgeDistance = 500f;
    private const float CloudDistance = 800f;
    private const float RidgeFootDegrees = -1f;

    private static readonly Material Distant = new() { Shading = Shading.Backdrop };

    /// <summary>A ring of hills that rises out of the haze.</summary>
    /// <param name="rank">0 is the nearest ring.</param>
    /// <param name="skyline">Degrees above the horizon at each of the ring's corners.</param>
    public static Mesh Ridge(int rank, Color haze, Color crest, int corners, Func<int, float> skyline)
    {
        var vertices = new List<Vertex>();
        float distance = RidgeDistance + 80f * rank;
        float highest = Enumerable.Range(0, corners).Max(skyline);
        for (int i = 0; i < corners; i++)
        {
            // The slopes that fall to the right lie in shade, which is all the modelling that hills so far away need.
            int next = (i + 1) % corners;
            Color color = skyline(next) < skyline(i) ? Color.Lerp(crest, crest * crest, 0.22f) : crest;
            (Vertex foot, Vertex top) = (Corner(i, RidgeFootDegrees, color), Corner(i, skyline(i), color));
            (Vertex nextFoot, Vertex nextTop) = (Corner(next, RidgeFootDegrees, color), Corner(next, skyline(next), color));
            vertices.AddRange(foot, top, nextTop, foot, nextTop, nextFoot);
        }

        var mesh = new Mesh("Ridge");
        mesh.Set([.. vertices], [.. Enumerable.Range(0, vertices.Count)]);
        return mesh;

        Vertex Corner(int index, float degrees, Color color) => new(
            Rotations.Euler(-degrees, 360f * index / corners, 0f).Rotate(Vector3.Forward) * distance,
            Vector3.Up,
            Vector2.Zero,
            Color.Lerp(haze, color, 1.4f * Scalar.Fraction(RidgeFootDegrees, highest, degrees)));
    }

    /// <summary>Flat-bottomed heaps all round the sky.</summary>
    /// <param name="puffiness">Their height against their width: 1 for heaps, less for streaks.</param>
    public static Mesh Clouds(int count, Color color, float puffiness)
    {
        Shape puff = Dome(1f, sides: 10).Smooth();
        Shape cloud = Group(
            puff.Scaled(1.1f, 1.25f, 1f), puff.Scaled(0.85f).At(-1.15f, 0f, 0.1f), puff.Scaled(0.75f).At(1.2f, 0f, -0.1f),
            puff.Scaled(0.6f, 0.4f, 0.5f).At(2f, 0f, 0f));
        var dice = new RandomSource(count);
        return Group(count, i => cloud
            .Scaled(dice.Chance(0.5f) ? -1f : 1f, puffiness, 0.5f)
            .Scaled(dice.Range(24f, 44f))
            .At(0f, 0f, CloudDistance)
            .Turned(x: -(8f + i * 7 % 17), y: 360f * (i + dice.Range(0.2f, 0.8f)) / count)).Painted(color).Mesh;
    }

    protected override void OnCreate()
    {
        foreach (Mesh mesh in meshes)
            Owner.Add(new MeshRenderer { Mesh = mesh, Material = Distant, CastsShadows = false });
    }

    protected override void OnAfterFrame()
    {
        if (Runtime.Graphics.MainCamera is { } camera)
            Transform.Position = camera.Transform.Position;
    }
}
