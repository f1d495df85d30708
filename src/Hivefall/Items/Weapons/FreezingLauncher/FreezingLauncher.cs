/*
 * Action launches one cloud whenever the cool-down allows. The cloud takes copies of the weapon's
 * figures, so a later change to them leaves clouds in flight as they were, and it hands itself
 * back through PushFreezingObj.
 */
namespace Hivefall.Items;

/// <summary>Releases freezing clouds. Its range is a cloud's radius, its speed the spiral's radians a second.</summary>
public sealed class FreezingLauncher : WeaponChild<FreezingLauncher>
{
    public required ITemplate<FreezingObj> freezingObj { get; init; }
    public required SoundClip shotSound { get; init; }

    public Pool<FreezingObj> freezingObjStack => field ??= new(() => freezingObj.Clone());

    public override void Action()
    {
        if (CoolDown()) LaunchObj();
    }

    public void LaunchObj()
    {
        shotTime = 0;
        var cloud = PullFreezingObj().ActivateAt(Shots.Muzzle);
        // A pooled cloud still has the side of its last launch, so it is set each time.
        cloud.right = Shots.Facing;
        cloud.InitObj(damage, duration, range, speed, Shots.Muzzle);
        weaponSound.PlayOnce(shotSound);
    }

    public FreezingObj PullFreezingObj() => freezingObjStack.Pull();

    public void PushFreezingObj(FreezingObj cloud) => freezingObjStack.Push(cloud);

    public override void InitProjectiles() => freezingObjStack.PushAll();
}
