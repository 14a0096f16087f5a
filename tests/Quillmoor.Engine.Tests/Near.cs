/*
 * Fails a test when two points are further apart in a straight line than the tolerance; a distance
 * equal to it passes.
 */
namespace Quillmoor.Engine.Tests;

/// <summary>Compares points with a tolerance.</summary>
internal static class Near
{
    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 0.002f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but got {actual}.");
}
