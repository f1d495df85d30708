/*
 * Checks the weapons that fire where the player points. Arm equips the weapon, Range.AimAt moves
 * the pointer, and dummies on and off the line of fire show what was hit. Without an aim these
 * weapons charge or wait, so tests let the cooldown pass first and then time only what follows the
 * aim.
 */
namespace Hivefall.Tests.Items;

public sealed class AimedWeaponTests : WeaponTest
{
    [Fact]
    public void The_flame_charges_at_rest_then_burns_everything_along_the_aim_and_drains()
    {
        var torch = Arm<FlameThrower>();
        var length = FlameThrower.flameSpeed * FlameThrower.flameLifeTime * torch.range;
        // The dummies stand at the flame's full reach, 2 units past it and behind the player,
        // which tests its length as well as its direction.
        var (near, far, beyond, behind) = (Dummy(0, 1.5f), Dummy(0, length), Dummy(0, length + 2), Dummy(0, -1.5f));
        Assert.Equal(torch.coolTime, SecondsUntil(() => torch.battery == 1), 0.05f);
        Assert.Empty(Hits);

        Range.AimAt(Player + new Vector2(0, 2));
        Game.Run(1);

        Assert.Equal([true, true, false, false], [IsHurt(near), IsHurt(far), IsHurt(beyond), IsHurt(behind)]);
        // One second of fire must drain between half and all of 1/duration. With a duration of 4
        // the battery ends between 0.75 and 0.875.
        Assert.InRange(torch.battery, 1 - 1 / torch.duration, 1 - 0.5f / torch.duration);
    }

    [Fact]
    public void The_flame_goes_out_when_the_player_falls()
    {
        var torch = Arm<FlameThrower>();
        Range.AimAt(Player + Vector2.UnitX);
        // The flame must be burning first, or the check at the end would pass without the fall
        // having stopped anything.
        Game.RunUntil(() => torch.flameEffect.IsEmitting);

        Game.Die();
        Game.Run(1);

        Assert.True(torch.flameEffect.IsStopped);
    }

    [Fact]
    public void The_sniper_shoots_what_lies_under_the_pointer_and_pierces_the_line()
    {
        var rifle = Arm<SniperRifle>();
        var (between, target, behind, aside) = (Dummy(2, 0), Dummy(5, 0), Dummy(9, 0.5f), Dummy(7, 2));
        Game.Run(rifle.coolTime + 1);
        Assert.Empty(Hits);

        Range.AimAt(target.hitPos);
        var aiming = SecondsUntil(() => rifle.bulletStack.Live.Count > 0);
        Assert.True(Vector2.Distance(target.hitPos, rifle.crossHair.Position) < 0.05f);
        Game.Run(1);

        // The cooldown is long over when the pointer moves, so the time measured is that of aiming
        // alone.
        Assert.Equal(rifle.aimingTime, aiming, 0.07f);
        Assert.Equal([true, true, true, false], [IsHurt(between), IsHurt(target), IsHurt(behind), IsHurt(aside)]);
        // Three hits on three dummies mean that the piercing bullet struck none of them twice.
        Assert.Equal(3, Hits.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_crosshair_forgets_an_enemy_that_went_elsewhere_while_it_was_hidden(bool throughThePool)
    {
        var rifle = Arm<SniperRifle>();
        var dummy = Dummy(4, 0);
        var sighted = dummy.Position;
        Range.AimAt(sighted);
        Game.RunUntil(() => rifle.crossHair.aimedEnemy == dummy);
        Game.PointAt(Screen.Center);
        Game.Step(2);

        if (throughThePool)
        {
            EnemyManager.instance.RemoveEnemy((EnemyChild)dummy);
            // The pool returns the same object on the other side, so a crosshair that kept its old
            // reference would still hold a live enemy, only in the wrong place.
            Assert.Same(dummy, Dummy(-4, 0));
        }
        else
        {
            dummy.Position = -sighted;
        }

        Range.AimAt(sighted);
        Game.Run(1);

        Assert.Null(rifle.crossHair.aimedEnemy);
        Assert.Empty(Hits);
    }
}
