/*
 * Holds named colours, each converted from its hex number once, when the class is initialised, so
 * that models built from them match.
 */
namespace Quindle.Content.Models;

/// <summary>The paints that the slingshot and the characters share.</summary>
internal static class Paints
{
    /// <summary>
    /// PedestrianModel keeps its own constant with this same value, so change both to keep them
    /// alike.
    /// </summary>
    public static Color Ink { get; } = Color.Hex(0x1B2A4A);
    public static Color Rubber { get; } = Color.Hex(0x414866);
    public static Color Cream { get; } = Color.Hex(0xFFF6E2);
    public static Color Wood { get; } = Color.Hex(0xE3A55B);
    public static Color Leather { get; } = Color.Hex(0x96562E);
    public static Color Steel { get; } = Color.Hex(0xCBD8E8);
    public static Color Gold { get; } = Color.Hex(0xFFC928);
    public static Color Ruby { get; } = Color.Hex(0xFF3D5E);
    public static Color Neon { get; } = Color.Hex(0x4FE8FF);
    public static Color Ember { get; } = Color.Hex(0xFF7A1F);
    public static Color Leaf { get; } = Color.Hex(0x4FBF45);
}
