namespace Hivefall.Items;

/// <summary>A weapon that fires one shot after another, and cools down from the end of each volley.</summary>
public abstract class VolleyWeapon<T> : WeaponChild<T> where T : VolleyWeapon<T>
{
    public required SoundClip shotSound { get; init; }

    protected bool shooting { get; private set; }

    public override void Action()
    {
        if (CoolDown() && !shooting) StartVolley();
    }

    protected void StartVolley() => StartSequence(RepeatShot());

    /// <summary>Fires one shot of a volley, and gives the seconds to wait after it.</summary>
    protected abstract float Fire(int index, int count);

    IEnumerable<Wait> RepeatShot()
    {
        shooting = true;
        for (int i = 0, count = (int)amount; i < count; i++)
        {
            var pause = Fire(i, count);
            weaponSound.PlayOnce(shotSound);
            yield return Wait.Seconds(pause);
        }

        shooting = false;
        shotTime = 0;
    }
}
