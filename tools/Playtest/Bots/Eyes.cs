/*
 * Builds delayed snapshots of the battle for a bot to act on. Look fills one Sighting with the
 * threats, prizes and walls near the camera and queues it; Known then moves up to the newest one
 * at least 0.25 seconds old, and stays null until there is one. Velocities come from comparing
 * positions with those of the previous Look, so one instance must be kept and asked to look again
 * and again.
 */
namespace Hivefall.Playtest.Bots;

/// <summary>Sees only the screen, judges speeds by watching, and passes it on a quarter of a second late.</summary>
public sealed class Eyes
{
    const float ReactionSeconds = 0.25f;
    const float BulletRadius = 0.25f;
    const float CoinWorth = 4;
    const float FoodWorth = 12;

    // A pooled thing that turns up elsewhere has not flown there.
    const float FastestSpeed = 25;

    readonly Queue<Sighting> onTheWay = new();
    readonly List<Collider> colliders = [];
    Dictionary<Component, Vector2> places = [];
    Dictionary<Component, Vector2> formerPlaces = [];
    double lastLook;

    /// <summary>The newest sighting that is old enough to react to.</summary>
    public Sighting? Known { get; private set; }

    public void Look()
    {
        var sighting = new Sighting();
        (formerPlaces, places) = (places, formerPlaces);
        // After the swap this holds the places of two looks ago. Clearing it also forgets whatever
        // left the view, so a thing that returns starts with no velocity.
        places.Clear();
        SeeThreats(sighting);
        SeePrizes(sighting);
        Overlap.Circle(Camera.Position, Camera.HalfExtent.Y, sighting.Walls, Bullet.WallTag);
        // Set only after SeeThreats, which divides by the time since the previous look.
        lastLook = Clock.Time;

        // The new sighting has age zero and ends the loop below, so Peek never meets an empty
        // queue.
        onTheWay.Enqueue(sighting);
        while (Clock.Time - onTheWay.Peek().Time >= ReactionSeconds) Known = onTheWay.Dequeue();
    }

    static void SeePrizes(Sighting sighting)
    {
        var objects = ObjectManager.instance;
        foreach (var gem in objects.expGemList)
            if (!gem.GetEarned()) See(gem, MathF.Min(gem.GetExp(), FoodWorth));
        foreach (var coin in objects.coinList)
            if (!coin.GetEarned()) See(coin, CoinWorth);

        // At 30 of 120 health this is 0.75 and food is worth 9; at full health food is worth
        // nothing.
        var hurt = 1 - StatusManager.instance.currentHp / StatusManager.instance.maxHp;
        foreach (var food in objects.foodList) See(food, FoodWorth * hurt);

        void See(Component prize, float worth)
        {
            if (Camera.View.Contains(prize.Position)) sighting.Prizes.Add(new Prize(prize.Position, worth));
        }
    }

    void SeeThreats(Sighting sighting)
    {
        Overlap.Circle(Camera.Position, Camera.HalfExtent.Length(), colliders, EnemyCharacter.Tag);
        foreach (var body in colliders.OfType<CircleCollider>())
            See(body, body.Position, body.Radius * body.Owner.Scale.X, isEnemy: true);
        foreach (var bullet in ObjectManager.instance.enemyBulletList)
            See(bullet, bullet.Position, BulletRadius, isEnemy: false);

        void See(Component thing, Vector2 place, float radius, bool isEnemy)
        {
            if (!Camera.View.Grown(radius).Contains(place)) return;

            places[thing] = place;
            // If no time has passed, the division gives NaN or infinity, which also fails the
            // speed test below and becomes zero.
            var velocity = (place - formerPlaces.GetValueOrDefault(thing, place)) / (float)(Clock.Time - lastLook);
            sighting.Threats.Add(
                new Threat(place, velocity.Length() < FastestSpeed ? velocity : default, radius, isEnemy));
        }
    }
}
