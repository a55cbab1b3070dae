/*
 * Compares vectors by straight-line distance, so one tolerance covers all axes together.
 */
namespace Tests.Physics;

internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but it was {actual}.");
}
