using Quindle.Content.Models;
using Quindle.Engine.Graphics;

namespace Quindle.Content.Characters.Art;

/// <summary>
/// Dresses a character's parts by which of its look objects and tier objects is switched on. Those objects are only
/// switches, because a look repaints parts that hang from different pivots. With none on, the first is worn.
/// </summary>
internal sealed class Wardrobe(SceneObject[] looks, SceneObject[] tiers) : Component
{
    private readonly List<(SceneObject Part, Costume Costume, List<MeshRenderer> Renderers)> _parts = [];
    private Outfit? _worn;

    public void Dress(SceneObject part, Costume costume) => _parts.Add((part, costume, []));

    protected override void OnStart() => Refresh();

    protected override void OnAfterFrame() => Refresh();

    private static int FirstOn(SceneObject[] switches) => Math.Max(0, Array.FindIndex(switches, static item => item.Active));

    private static void Show(Shape shape, SceneObject part, List<MeshRenderer> renderers)
    {
        while (renderers.Count < shape.Pieces.Count)
            renderers.Add(part.Add(new MeshRenderer()));
        for (int i = 0; i < renderers.Count; i++)
        {
            renderers[i].Enabled = i < shape.Pieces.Count;
            if (renderers[i].Enabled)
                (renderers[i].Material, renderers[i].Mesh) = shape.Pieces[i];
        }
    }

    private void Refresh()
    {
        var outfit = new Outfit(Look.All[FirstOn(looks)], FirstOn(tiers));
        if (outfit == _worn)
            return;

        _worn = outfit;
        foreach ((SceneObject part, Costume costume, List<MeshRenderer> renderers) in _parts)
            Show(costume.For(outfit), part, renderers);
    }
}
