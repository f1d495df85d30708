namespace Hivefall.Items;

// The sums of the level rows taken so far. Each read adds the player's bonuses anew; a family reads those it has.
public abstract partial class Weapon
{
    float _range;
    float _coolTime;
    float _duration;
    float _speed;

    /// <summary>Without bonuses: the enemy's damage event adds them at the moment of the hit.</summary>
    public float damage { get; private set; }

    public float range
    {
        get
        {
            var args = new EventRange { range = _range };
            EventManager.instance.OnRangeCallbacks(ref args);
            return args.range;
        }
    }

    public float coolTime
    {
        get
        {
            var args = new EventFireRate { fireRate = _coolTime };
            EventManager.instance.OnFireRateCallbacks(ref args);
            return args.fireRate;
        }
    }

    public virtual float amount
    {
        get
        {
            var args = new EventAmount { amount = _amount };
            EventManager.instance.OnAmountCallbacks(ref args);
            return args.amount;
        }
    }

    public float duration
    {
        get
        {
            var args = new EventDuration { duration = _duration };
            EventManager.instance.OnDurationCallbacks(ref args);
            return args.duration;
        }
    }

    public float speed
    {
        get
        {
            var args = new EventProjectileSpeed { projectileSpeed = _speed };
            EventManager.instance.OnProjectileSpeedCallbacks(ref args);
            return args.projectileSpeed;
        }
    }

    protected float _amount { get; private set; }

    /// <summary>Adds one entry of a level row.</summary>
    protected virtual void Gain(ItemStatus status)
    {
        switch (status.type)
        {
            case StatusType.Power: damage += status.value; break;
            case StatusType.Range: _range += status.value; break;
            case StatusType.FireRate: _coolTime += status.value; break;
            case StatusType.Amount: _amount += status.value; break;
            case StatusType.Duration: _duration += status.value; break;
            case StatusType.ProjectileSpeed: _speed += status.value; break;
        }
    }
}
