using Quindle.Content.Models;
using Quindle.Engine.Graphics;
using Quindle.Engine.Interface;
using Quindle.Engine.Physics;
using Quindle.Game.World;

namespace Quindle.Content.Trackside;

/// <summary>Builds the coin fountain, which serves both the landing and the chest.</summary>
public static class Fountain
{
    private static readonly Surface Clinking = new() { Bounciness = 0.35f, BounceCombine = Combine.Maximum, Friction = 1f };

    public static LandingCoinFountain Build(Element? coinCounter, Element? diamondCounter) =>
        SceneObject.Place(new LandingCoinFountain
        {
            coinTemplate = () => Piece("Coin", TreasureModels.LooseCoin, size: 0.18f, new Vector3(0.3f, 1.7f, 1.7f)),
            diamondTemplate = () => Piece("Diamond", TreasureModels.Diamond, size: 0.15f, new Vector3(1.4f)),
            coinsUITarget = coinCounter,
            diamondsUITarget = diamondCounter,
            upwardForceMin = 8f,
            upwardForceMax = 11f,
            outwardForceMin = 2f,
            outwardForceMax = 3f,
            coinSpawnDelay = 0.04f,
            landingSpawnCap = 60,
            spawnHeightOffset = 0.5f,

            // A character that has rolled to a stop may face anywhere, the ground included.
            spawnForwardOffset = 0f,
        });

    // Boxes, because anything round would roll away downhill and out of the picture.
    private static SceneObject Piece(string name, Shape shape, float size, Vector3 box)
    {
        var piece = new SceneObject(name) { Layer = Layer.Debris, Transform = { LocalScale = new Vector3(size) } };
        shape.ShowOn(piece, castsShadows: false);
        piece.Add(new Body { Mass = 0.1f, AngularDamping = 1.5f });
        piece.Add(new BoxCollider { Size = box, Surface = Clinking });
        return piece;
    }
}
