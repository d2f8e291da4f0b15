/*
 * Holds the table of looks that dress the characters. Each entry joins three colours to a function
 * that builds a hat; Rider paints its parts with the colours and calls the function for the hat.
 * Position in the list counts as well as the id, since CharacterModel.Wear picks a look by its
 * index here.
 */
using Quindle.Content.Characters.Art;
using Quindle.Content.Models;

namespace Quindle.Content.Characters;

/// <summary>A paint scheme and a hat, which any character can wear.</summary>
/// <param name="Id">Stored in saves: never change one.</param>
public sealed record Look(string Id, string Name, string Description, Color Main, Color Accent, Color Fur, Func<Shape> Hat)
{
    /// <summary>In shop order. A new save wears the first.</summary>
    public static IReadOnlyList<Look> All { get; } =
    [
        Row("ace", "Ace", "Goggles on. Brakes optional.", 0xF2443A, 0xFFF1D0, 0xFF9A3C, Hats.FlyingCap),
        Row("party", "Party", "Every landing is a surprise.", 0xFF6FB5, 0x5FE6E0, 0xFFC6DF, Hats.PartyHat),
        Row("dino", "Dino", "Not scared of meteors. Much.", 0x2FB457, 0xFFA62B, 0xA8E05A, Hats.Crest),
        Row("bumble", "Bumble", "Nobody told it that it can't fly.", 0xFFD026, 0x33304A, 0xFFDF6B, Hats.Antennae),
        Row("pirate", "Pirate", "Here for the coins, matey.", 0x2E3A66, 0xF2443A, 0xA9B1C6, Hats.Bicorn),
        Row("viking", "Viking", "Raids hills. Fears nothing.", 0x2F9BF0, 0xFFFFFF, 0xC9834A, Hats.HornedHelm),
        Row("wizard", "Wizard", "Gravity is only a suggestion.", 0x8447E6, 0xFFD84A, 0xD5C8FF, Hats.WizardHat),
        Row("royal", "Royal", "One does not bounce. One proceeds.", 0xFFFAF0, 0xC81E5B, 0xF5C26B, Hats.Crown),
    ];

    /// <summary>
    /// Lets the table give colours as plain hex integers. The hat is passed on as a function and
    /// not called, so filling the table builds no shapes.
    /// </summary>
    private static Look Row(string id, string name, string description, int main, int accent, int fur, Func<Shape> hat) =>
        new(id, name, description, Color.Hex(main), Color.Hex(accent), Color.Hex(fur), hat);
}
