/*
 * Action does the upkeep on each call: it evens out the ring, pools explosions that have finished,
 * retires at most one surplus turret and deploys as many as are missing. Turrets, explosions and
 * shots each have a pool, and the turret pool's live list doubles as the ring. A turret aims and
 * fires by itself, drawing shots through PullBullet, and each shot comes back through PushBullet.
 */
namespace Hivefall.Items;

/// <summary>Keeps an evenly spaced ring of turrets around the player, one for each point of its amount.</summary>
public sealed class AutoTurret : WeaponChild<AutoTurret>
{
    const float RingRadius = 2.5f;
    const float RespacingShare = 0.1f;
    const float TurretClearance = 0.5f;

    Vector2 firstPos;

    public required ITemplate<AutoTurretObj> autoTurretObj { get; init; }
    public required ITemplate<ParticleEmitter> autoTurretExpl { get; init; }
    public required ITemplate<AutoTurretBullet> bulletObj { get; init; }

    /// <summary>They lie under the weapon's object, and so follow the player.</summary>
    public Pool<AutoTurretObj> turretStack => field ??= new(() => autoTurretObj.Clone(Owner));

    public Pool<ParticleEmitter> turretExplStack => field ??= new(() => autoTurretExpl.Clone());
    public Pool<AutoTurretBullet> bulletStack => field ??= new(() => bulletObj.Clone(), PoolOrder.Queue);

    public override void Action()
    {
        Respace();
        for (var i = turretExplStack.Live.Count - 1; i >= 0; i--)
            if (turretExplStack.Live[i].IsStopped) PushExplAni(turretExplStack.Live[i]);

        var wanted = amount;
        if (turretStack.Live.Count > (int)wanted) PushTurret(turretStack.Live[^1]);
        while (turretStack.Live.Count < (int)wanted) Deploy(wanted);
    }

    /// <summary>Whether a deployed turret stands at a point, given from the weapon's object.</summary>
    public bool CheckTurretDistance(Vector2 point) =>
        turretStack.Live.Any(turret => Vector2.Distance(turret.Owner.LocalPosition, point) <= TurretClearance);

    public AutoTurretObj PullTurret() => turretStack.Pull();

    /// <summary>Blows a turret up.</summary>
    public void PushTurret(AutoTurretObj turret)
    {
        PullExplAni().ActivateAt(turret.Position).Play();
        turretStack.Push(turret);
    }

    public ParticleEmitter PullExplAni() => turretExplStack.Pull();

    public void PushExplAni(ParticleEmitter explAni) => turretExplStack.Push(explAni);

    public AutoTurretBullet PullBullet() => bulletStack.Pull();

    public void PushBullet(AutoTurretBullet atb) => bulletStack.Push(atb);

    public override void InitProjectiles() => bulletStack.PushAll();

    void Respace()
    {
        var ring = turretStack.Live;
        // The first turret is the anchor and is not moved; with four in the ring, the third is
        // drawn towards the point 180 degrees round from it.
        for (var i = 1; i < ring.Count; i++)
        {
            // A falling turret sets its own position every frame, so moving it here would fight
            // the fall.
            if (!ring[i].IsActivated()) continue;

            var place = ring[0].Owner.LocalPosition.Rotated(i * 360f / ring.Count);
            ring[i].Owner.LocalPosition = Vector2.Lerp(ring[i].Owner.LocalPosition, place, RespacingShare);
        }
    }

    void Deploy(float ringSize)
    {
        var index = turretStack.Live.Count;
        // The random angle is rolled only for an empty ring; later turrets are placed by rotating
        // that first point.
        if (index == 0) firstPos = new Vector2(0, -RingRadius).Rotated(Dice.Rules.Float(0, 360));
        var landing = firstPos.Rotated(index * 360 / ringSize);
        var aboveView = landing with { Y = View.HalfExtent.Y + 1 };
        // Activation comes first, because the fall starts from the position that it sets.
        PullTurret().ActivateAt(Owner.ToWorld(aboveView)).InitTurret(landing);
    }
}
