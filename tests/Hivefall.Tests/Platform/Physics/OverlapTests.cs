/*
 * Checks Overlap.Circle and ClosestPoint against answers worked out by other means. The first test
 * compares many random queries with a plain search through all circles, the others use small fixed
 * scenes. No step runs between a change and the query, so the query itself must see the change.
 */
namespace Hivefall.Tests.Platform.Physics;

public sealed class OverlapTests : PhysicsTest
{
    [Fact]
    public void A_query_sees_every_change_at_once()
    {
        var dice = new Dice(3);
        var circles = Enumerable.Range(0, 300)
            .Select(i => Place($"{i}", 0, 0, new CircleCollider { IsTrigger = i % 2 == 0 })).ToArray();

        for (var round = 0; round < 1000; round++)
        {
            var changed = dice.Pick(circles);
            changed.Position = Within(150, dice);
            changed.Radius = dice.Float(0.1f, 2);
            changed.Owner.IsActive = dice.Int(0, 4) > 0;
            // The centre lies 2 units from the circle just changed, so that this change often
            // decides the result. Each tenth round uses radius 100 to reach across much of the
            // field.
            var (center, radius) = (changed.Position + dice.Direction() * 2, round % 10 == 0 ? 100 : dice.Float(0, 9));

            var expected = circles.Where(each =>
                each.IsRunning && (each.Position - center).Length() <= radius + each.Radius);
            Assert.Equal(Names(expected), Names(Overlap.Circle(center, radius, new List<Collider>())));
        }

        // Sorted, since a query may find the same colliders in another order.
        static string[] Names(IEnumerable<Collider> found) => [.. found.Select(each => each.Owner.Name).Order()];
    }

    [Fact]
    public void A_buffer_takes_as_many_with_the_tag_as_fit_and_nothing_is_allocated()
    {
        for (var i = 0; i < 10; i++) Place("thing", 0, 0, Trigger()).Owner.Tag = i < 5 ? "Wall" : "Enemy";
        // This first query finds all ten things, so the list already has the room it needs when
        // allocations are counted. It must be emptied on reuse: the count is 5, not 15.
        var (buffer, list) = (new Collider[3], Overlap.Circle(Vector2.Zero, 1, new List<Collider>()));

        var before = GC.GetAllocatedBytesForCurrentThread();
        var count = Overlap.Circle(Vector2.Zero, 1, buffer, "Enemy");
        Overlap.Circle(Vector2.Zero, 1, list, "Enemy");
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((3, 5, 0), (count, list.Count, allocated));
        Assert.All(buffer, each => Assert.Equal("Enemy", each.Owner.Tag));
    }

    /// <summary>
    /// Scale (-2, 1) and a quarter turn make the unit box 1 wide and 2 high, so (20, 9) is nearest
    /// to (10.5, 1). The circle takes the larger scale and has radius 1. A point inside is its own
    /// answer.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 9, 10, 1)]
    [InlineData(false, 10.2f, 0.3f, 10.2f, 0.3f)]
    [InlineData(true, 20, 9, 10.5f, 1)]
    [InlineData(true, 10.2f, 0.9f, 10.2f, 0.9f)]
    public void The_closest_point_follows_the_pose_even_while_off(bool box, float x, float y, float nearX, float nearY)
    {
        var collider = Place<Collider>("shape", 0, 0, box ? new BoxCollider() : new CircleCollider());
        collider.Enabled = false;
        (collider.Position, collider.Owner.Rotation, collider.Owner.LocalScale) = (new(10, 0), 90, new(-2, 1));

        Assert.Equal(0, Vector2.Distance(new(nearX, nearY), collider.ClosestPoint(new Vector2(x, y))), 0.001f);
    }
}
