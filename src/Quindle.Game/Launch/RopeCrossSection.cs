/*
 * Selects the profile shape that RopeMesh sweeps along the rope.
 */
namespace Quindle.Game.Launch;

public enum RopeCrossSection
{
    Circle,
    Square,
    Rectangle,
}
