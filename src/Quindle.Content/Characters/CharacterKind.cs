using Quindle.Content.Worlds;
using Quindle.Engine.Physics;
using Quindle.Game.Characters;

namespace Quindle.Content.Characters;

/// <summary>Everything that the scene decides for one character: its body, its tuning, its camera and its finish.</summary>
/// <param name="Name">As `--character` takes it.</param>
/// <param name="Model">Builds its model under an object.</param>
/// <param name="Equip">Gives the character's object, which has a body and a model already, its collider and controller.</param>
public sealed record CharacterKind(
    string Name, Func<SceneObject, CharacterModel> Model, Func<SceneObject, CharacterModel, Character> Equip)
{
    /// <summary>Kilograms.</summary>
    public float Mass { get; init; } = 1f;

    /// <summary>Air drag, for a character whose rules set none: the share of its speed lost in a second.</summary>
    public float LinearDamping { get; init; }

    /// <summary>Metres from its origin down to its underside.</summary>
    public float Underside { get; init; } = 0.6f;

    /// <summary>
    /// Metres between its underside and the deck while the band holds it. A character that should count the deck as its
    /// first landing must take longer to fall this far than its contact delay; one that should skim off it, less.
    /// </summary>
    public float Hover { get; init; } = 0.02f;

    /// <summary>All of them for a character that points its own nose, so that the ground cannot roll it over.</summary>
    public Axes FrozenAxes { get; init; }

    public Vector3 MenuView { get; init; } = new(4.6f, 1.45f, 7.9f);
    public Vector3 LaunchView { get; init; } = new(0f, 3.4f, -7f);
    public Vector3 FlightView { get; init; } = new(0f, 3.2f, -6.9f);

    /// <summary>Metres to its finish, if that stands before the end of the course.</summary>
    public float? MapLength { get; init; }

    /// <summary>The worlds that it plays through, in the order of the chapters.</summary>
    public IReadOnlyList<World> Worlds { get; init; } = World.All;

    /// <summary>Puts it in the slingshot.</summary>
    public Character Build()
    {
        var body = new SceneObject("Character") { Tag = BaseCharacterController.PlayerTag, Layer = Layer.Character };
        body.Transform.Position = Vector3.Up * (Course.DeckHeight + Underside + Hover);
        body.Add(new Body { Mass = Mass, LinearDamping = LinearDamping, FrozenAxes = FrozenAxes });

        Character character = Equip(body, Model(body));
        character.Controller.boostEffect ??= character.Model.BoostEffect;
        character.Controller.ImpactParticle ??= character.Model.Dust;
        return character;
    }
}
