/*
 * Names the ways drawn colour combines with what lies behind.
 */
namespace Quindle.Engine.Graphics;

public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}
