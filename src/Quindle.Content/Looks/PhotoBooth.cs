using Quindle.Game.Looks;
using Quindle.Game.Utilities;

namespace Quindle.Content.Looks;

/// <summary>Takes the catalogue's thumbnails when it is first shown, one a frame so that none of those frames is long.</summary>
internal sealed class PhotoBooth(CharacterDatabase catalogue) : Component
{
    private SceneObject? _set;
    private int _taken;

    protected override void OnFrame()
    {
        _set?.Destroy();
        if (catalogue.GetCharacterByIndex(_taken++) is not { thumbnail: { } picture, modelTemplate: { } model })
        {
            Enabled = false;
            return;
        }

        _set = Scene.Spawn(model, Transform);
        Studio.Camera(_set, picture, aimHeight: 0.5f, span: 1.14f);
        TransformUtils.setLayerRecursively(_set.Transform, Layer.Preview);
    }
}
