using Quindle.Desktop.Rendering.Gpu;
using Quindle.Engine.Terrains;

namespace Quindle.Desktop.Rendering;

// A driver compiles a shader when it is first drawn with, which can take ten frames' time: better at the start than in flight.
internal sealed partial class DrawQueue
{
    private Scene? _toRehearse;

    /// <summary>The next view also draws a speck of no size in every kind of material that the scene has, shown or not.</summary>
    public void Rehearse(Scene scene) => _toRehearse = scene;

    private static Material? MaterialOf(Renderer renderer) => renderer switch
    {
        MeshRenderer single => single.Material ?? Material.Standard,
        InstanceRenderer many => many.Material,
        ParticleEmitter emitter => emitter.Style.Material,
        _ => null,
    };

    private static TerrainData PaintedScrap()
    {
        var scrap = new TerrainData(new HeightField(1, 1, 1f, (_, _) => 0f), [new TerrainLayer("Scrap", Color.White)], 3, 3);
        scrap.WriteWeights(new TexelBlock(0, 0, 1, 1), new float[1, 1, 1]);
        return scrap;
    }

    private void AddRehearsal(Scene scene)
    {
        var triangle = new Mesh();
        triangle.Set(new Vertex[3], [0, 1, 2]);
        Geometry speck = resources.GeometryOf(triangle);

        IEnumerable<Material> materials = scene.All<Renderer>(includeInactive: true).Select(MaterialOf).OfType<Material>();
        foreach (Material material in materials.Distinct())
        {
            Solids.Add(new BatchKey(speck, material), default, 0f);
            Solids.Add(new BatchKey(speck, material, Shadowed: TakesShadows(material)), default, 0f);
        }

        Terrains.Add(new BatchKey(speck, Ground), default, 0f).Painted = PaintedScrap();
        Terrains.Add(new BatchKey(speck, Ground, Shadowed: true), default, 0f).Painted = PaintedScrap();
    }
}
