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
    public Pool<AutoTurretObj> turrets => field ??= new(() => autoTurretObj.Clone(Owner));

    public Pool<ParticleEmitter> blasts => field ??= new(() => autoTurretExpl.Clone());
    public Pool<AutoTurretBullet> bullets => field ??= new(() => bulletObj.Clone(), PoolOrder.Queue);

    public override void Action()
    {
        Respace();
        for (var i = blasts.Live.Count - 1; i >= 0; i--)
            if (blasts.Live[i].IsStopped) PushExplAni(blasts.Live[i]);

        var wanted = amount;
        if (turrets.Live.Count > (int)wanted) PushTurret(turrets.Live[^1]);
        while (turrets.Live.Count < (int)wanted) Deploy(wanted);
    }

    /// <summary>Whether a deployed turret stands at a point, given from the weapon's object.</summary>
    public bool CheckTurretDistance(Vector2 point) =>
        turrets.Live.Any(turret => Vector2.Distance(turret.Owner.LocalPosition, point) <= TurretClearance);

    public AutoTurretObj PullTurret() => turrets.Pull();

    /// <summary>Blows a turret up.</summary>
    public void PushTurret(AutoTurretObj turret)
    {
        PullExplAni().ActivateAt(turret.Position).Play();
        turrets.Push(turret);
    }

    public ParticleEmitter PullExplAni() => blasts.Pull();

    public void PushExplAni(ParticleEmitter explAni) => blasts.Push(explAni);

    public AutoTurretBullet PullBullet() => bullets.Pull();

    public void PushBullet(AutoTurretBullet atb) => bullets.Push(atb);

    public override void InitProjectiles() => bullets.PushAll();

    void Respace()
    {
        var ring = turrets.Live;
        for (var i = 1; i < ring.Count; i++)
        {
            if (!ring[i].IsActivated()) continue;

            var place = ring[0].Owner.LocalPosition.Rotated(i * 360f / ring.Count);
            ring[i].Owner.LocalPosition = Vector2.Lerp(ring[i].Owner.LocalPosition, place, RespacingShare);
        }
    }

    void Deploy(float ringSize)
    {
        var index = turrets.Live.Count;
        if (index == 0) firstPos = new Vector2(0, -RingRadius).Rotated(Dice.Rules.Float(0, 360));
        var landing = firstPos.Rotated(index * 360 / ringSize);
        var aboveView = landing with { Y = View.HalfExtent.Y + 1 };
        PullTurret().ActivateAt(Owner.ToWorld(aboveView)).InitTurret(landing);
    }
}
