using Quindle.Content.Models;

namespace Quindle.Content.Characters.Art;

/// <summary>What a character is dressed in: the chosen look, and the tier of trim from 0 to 4.</summary>
internal readonly record struct Outfit(Look Look, int Tier)
{
    public const int TierCount = 5;

    public Color Main => Look.Main;
    public Color Accent => Look.Accent;

    /// <summary>The colour of the metalwork.</summary>
    public Color Trim => Tier == TierCount - 1 ? Paints.Gold : Paints.Steel;

    /// <summary>A part that is earned at a tier and kept from then on.</summary>
    public Shape From(int tier, params IEnumerable<Shape> parts) => Tier >= tier ? Shapes.Group(parts) : Shape.Empty;

    /// <summary>A motor of the given length, which is bigger and burns blue in the last two tiers.</summary>
    public Shape Thruster(float length) => Tier >= 3
        ? Fittings.Thruster(Trim, Main, Paints.Neon).Scaled(length * 1.35f)
        : Fittings.Thruster(Trim, Main, Paints.Ember).Scaled(length);
}
