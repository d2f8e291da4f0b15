/*
 * Steps through the catalogue by index, building a temporary set whose camera draws into that
 * look's thumbnail. Each frame removes the previous set before spawning the next.
 */
using Quindle.Content.Characters;
using Quindle.Content.Characters.Art;
using Quindle.Game.Looks;
using Quindle.Game.Utilities;

namespace Quindle.Content.Looks;

/// <summary>Takes a portrait of Quin in each look when it is first shown, one a frame so that no frame is long.</summary>
internal sealed class PhotoBooth(CharacterDatabase catalogue) : Component
{
    private static readonly Rider Sitter = new(hand: new Vector3(0.38f, 0.42f, 0.2f), foot: new Vector3(0.16f, -0.2f, 0.05f));

    private SceneObject? _set;
    /// <summary>
    /// Raised before it is used, so the first look is 0.
    /// </summary>
    private int _look = -1;

    protected override void OnFrame()
    {
        _set?.Destroy();
        if (catalogue.GetCharacterByIndex(++_look)?.thumbnail is not { } picture)
        {
            // An index that yields no thumbnail ends the run, by which time the last set is
            // already destroyed.
            Enabled = false;
            return;
        }

        _set = Scene.Spawn(Sitting, Transform);
        Studio.Camera(_set, picture, side: 20f, aimHeight: 0.78f, span: 1.44f);
        TransformUtils.setLayerRecursively(_set.Transform, Layer.Preview);
    }

    private SceneObject Sitting()
    {
        var rig = new Rig("Portrait", parent: null);
        Sitter.Mount(rig, rig.Root, seat: Vector3.Zero);
        return rig.Finish(new SceneObject("No boost", rig.Root), back: 0f).Wear(_look).Root;
    }
}
