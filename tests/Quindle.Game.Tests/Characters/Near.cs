/*
 * Passes when the straight-line distance between two vectors, not each component's difference, is
 * within the tolerance.
 */
namespace Quindle.Game.Tests.Characters;

/// <summary>Compares vectors.</summary>
internal static class Near
{
    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");
}
