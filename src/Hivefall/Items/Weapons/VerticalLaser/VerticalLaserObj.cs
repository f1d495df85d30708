namespace Hivefall.Items;

/// <summary>The beam, which sets an enemy on fire each time that it crosses it.</summary>
public sealed class VerticalLaserObj : Component, ITriggerEnter
{
    /// <summary>Its weapon, which is on its parent.</summary>
    public VerticalLaser vl => field ??= Owner.Parent!.Get<VerticalLaser>()!;

    public void OnTriggerEnter(Collider other) => Ignite(other);

    public void Ignite(Collider collider) => collider.Enemy()?.Ignite(vl.damage, vl.duration, vl.id, vl.itemType);
}
