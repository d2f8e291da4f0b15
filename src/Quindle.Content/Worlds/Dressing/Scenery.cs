using Quindle.Engine.Graphics;

namespace Quindle.Content.Worlds.Dressing;

/// <summary>Everything that stands in a world, sorted into patches that are drawn and culled as one.</summary>
internal sealed class Scenery
{
    private const float NearSight = 60f;
    private const float ShortPatch = Stretch.Length / 6f;

    private readonly Dictionary<(Prop Prop, int Row, int Column), List<Instance>> _placed = [];
    private readonly List<(float Z, Action<SceneObject> Build)> _moving = [];
    private ILookup<int, (Prop Prop, InstanceSet Copies, Material Material)>? _patches;

    public void Add(Prop prop, Instance copy)
    {
        // What is seen only from close by comes in short patches; the hills on either side are seldom both in view.
        Vector3 place = copy.LocalToWorld.Translation;
        float length = prop.DrawDistance <= NearSight ? ShortPatch : Stretch.Length;
        var patch = (prop, (int)MathF.Floor(place.Z / length), Math.Sign((int)(place.X / Band.Hills.Near)));
        if (!_placed.TryGetValue(patch, out List<Instance>? copies))
            _placed[patch] = copies = [];
        copies.Add(copy);
    }

    /// <summary>Something with a life of its own, which every game builds for itself under the given parent.</summary>
    public void AddMoving(float z, Action<SceneObject> build) => _moving.Add((z, build));

    /// <summary>Ends the placing. From here on the scenery is only read.</summary>
    public void Seal()
    {
        _patches = _placed
            .SelectMany(patch => patch.Key.Prop.Pieces.Select(piece =>
                (patch.Key.Prop, Copies: new InstanceSet(piece.Mesh, [.. patch.Value]), piece.Material)))
            .ToLookup(patch => StretchOf(patch.Copies.Instances[0].LocalToWorld.Translation.Z));
        _placed.Clear();
    }

    public void Show(Stretch stretch, SceneObject parent)
    {
        int index = StretchOf(stretch.Z);
        foreach ((Prop prop, InstanceSet copies, Material material) in _patches![index])
        {
            InstanceRenderer patch = parent.Add(new InstanceRenderer(copies, material));
            (patch.DrawDistance, patch.CastsShadows) = (prop.DrawDistance, prop.CastsShadows);
        }

        foreach ((_, Action<SceneObject> build) in _moving.Where(thing => StretchOf(thing.Z) == index))
            build(parent);
    }

    private static int StretchOf(float z) => (int)MathF.Floor(z / Stretch.Length);
}
