namespace Quindle.Content.Characters;

/// <summary>The characters that a game scene can be built with.</summary>
public static class Roster
{
    public static CharacterKind Default => Tire.Kind;

    public static IReadOnlyList<CharacterKind> All { get; } =
    [
        Tire.Kind, Balloon.Kind, Boulder.Kind, Cannonball.Kind, Frisbee.Kind, Glider.Kind,
        Grappler.Kind, Meteor.Kind, Plane.Kind, Pogo.Kind, Rocket.Kind,
    ];

    public static CharacterKind? Find(string name) => All.FirstOrDefault(kind => kind.Name == name);
}
