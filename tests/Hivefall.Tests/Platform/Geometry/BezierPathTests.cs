/*
 * Checks that BezierPath goes by distance along the curve: equal steps in distance must give equal
 * strides, and an end rule must bring distances outside the path back onto it.
 */
namespace Hivefall.Tests.Platform.Geometry;

public sealed class BezierPathTests
{
    [Fact]
    public void An_arc_runs_through_its_points_at_an_even_pace_and_without_a_corner()
    {
        var path = new BezierPath(new(-3, 0), new(0, 4), new(3, 0));
        // 101 points make 100 equal steps. The arc is symmetric, so its middle point falls on step
        // 50.
        var points = Enumerable.Range(0, 101).Select(i => path.PointAt(path.Length * i / 100)).ToArray();
        var strides = points.Zip(points[1..], (from, to) => to - from).ToArray();

        Assert.Equal(0, Vector2.Distance(new(0, 4), points[50]), 0.001f);
        Assert.Equal(0, Vector2.Distance(new(3, 0), points[100]), 0.001f);
        Assert.All(strides, stride => Assert.Equal(path.Length / 100, stride.Length(), 0.001f));
        Assert.All(strides.Zip(strides[1..]), pair => Assert.InRange(pair.First.AngleTo(pair.Second), -10, 10));
    }

    /// <summary>
    /// On a straight path of length 10, a distance of 12 stops at 10, loops to 12 - 10 = 2 or turns
    /// back to 10 - 2 = 8. Looping from -2 gives 8.
    /// </summary>
    [Theory]
    [InlineData(PathEndRule.Stop, 12, 10)]
    [InlineData(PathEndRule.Stop, -2, 0)]
    [InlineData(PathEndRule.Loop, 12, 2)]
    [InlineData(PathEndRule.Loop, -2, 8)]
    [InlineData(PathEndRule.Reverse, 12, 8)]
    public void The_end_rule_places_a_distance_beyond_the_path(PathEndRule rule, float distance, float x) =>
        Assert.Equal(x, new BezierPath(Vector2.Zero, new(10, 0)).PointAt(distance, rule).X, 0.001f);
}
