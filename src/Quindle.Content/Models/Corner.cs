/*
 * Pairs a position with its normal, so neighbouring triangles can shade a shared point
 * differently.
 */
namespace Quindle.Content.Models;

internal readonly record struct Corner(Vector3 Position, Vector3 Normal);
