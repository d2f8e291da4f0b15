using Quindle.Content.Characters;
using Quindle.Game.Utilities;

namespace Quindle.Content.Looks;

/// <summary>A character on show. Whatever its size and shape, it stands on the origin and just fills the showroom.</summary>
internal sealed class Mannequin(Transform model) : Component
{
    /// <summary>Metres.</summary>
    private static readonly Vector3 Room = new(1.15f, 1f, 1.15f);

    public static SceneObject Build(CharacterKind kind, int lookIndex)
    {
        var stand = new SceneObject("Mannequin");
        CharacterModel model = kind.Model(stand).Wear(lookIndex);

        // Without its upgrades, which would hide the look and go out of date.
        model.Tiers.upgradeTiers.Clear();
        stand.Add(new Mannequin(model.Root.Transform));
        return stand;
    }

    // Only now, for a model has no meshes until it has started.
    protected override void OnAfterFrame()
    {
        Bounds inWorld = TransformUtils.getContainerBounds(model.Owner);
        var box = Bounds.FromCorners(Transform.ToLocal(inWorld.Min), Transform.ToLocal(inWorld.Max));
        Vector3 fits = Room / box.Size;
        float fit = MathF.Min(fits.Y, MathF.Min(fits.X, fits.Z));
        model.LocalScale = new Vector3(fit);
        model.LocalPosition = -(box.Center with { Y = box.Min.Y }) * fit;
        Enabled = false;
    }
}
