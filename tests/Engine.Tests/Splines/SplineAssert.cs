/*
 * Compares points or numbers within a tolerance that itself still passes, and reports both values
 * on failure. A NaN result fails, because its comparison is false.
 */
using System.Numerics;

namespace BrikHill.Engine.Tests.Splines;

internal static class SplineAssert
{
    public static void Near(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual} ({Vector3.Distance(expected, actual)} away)");

    public static void Near(double expected, double actual, double tolerance) =>
        Assert.True(Math.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");
}
