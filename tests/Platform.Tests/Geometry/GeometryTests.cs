/*
 * Pins down edge cases of the geometry types: rotations that look straight up or down, vectors too
 * short to have a direction, and curves evaluated between and beyond their keys.
 */
namespace Fivefold.Platform.Tests.Geometry;

public class GeometryTests
{
    /// <summary>
    /// Straight up and down are the awkward cases, because yaw and roll then turn about the same
    /// axis and Euler angles are no longer unique.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(-3, 2, -5)]
    public void ALookRotationFacesItsDirectionAndSurvivesEulerAngles(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        var rotation = Quaternion.Euler(Quaternion.LookRotation(direction).ToEuler());
        Assert.True(Vector3.Distance(direction.Normalized(), rotation.Rotate(Vector3.Forward)) < 1e-4f);
    }

    [Fact]
    public void NothingComesOfAVectorWithoutDirection()
    {
        Assert.Equal(Vector3.Zero, new Vector3(1e-5f, 0, 0).Normalized());
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
    }

    [Fact]
    public void ACurvePassesThroughItsKeysWithoutOvershooting()
    {
        var curve = new Curve((0f, 0f), (0.1f, 1f), (0.9f, 1f), (1f, 0f));
        // Beyond the keys the end values hold. Between the two keys at 1 the curve stays flat,
        // where a plain smooth spline could bulge above them.
        Assert.Equal([0f, 1f, 1f, 0f], new[] { -1f, 0.1f, 0.5f, 2f }.Select(curve.Evaluate));
        Assert.Equal(0.25f, Curve.Linear.Evaluate(0.25f), 1e-6f);
    }
}
