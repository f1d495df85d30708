namespace Hivefall.Items;

/// <summary>The element of every list of weapons.</summary>
public abstract class WeaponChild : Weapon;

/// <summary>An automatic weapon that its projectiles reach through <see cref="instance"/>.</summary>
public abstract class WeaponChild<T> : WeaponChild where T : WeaponChild<T>
{
    /// <summary>The one that was taken last, which may be that of an earlier battle.</summary>
    public static T instance { get; private set; } = null!;

    public static T Instance => instance;

    /// <summary>The instance, if the weapon has been taken in this battle.</summary>
    public static T? Alive => instance is { IsDestroyed: false } ? instance : null;

    protected override void OnCreate() => instance = (T)this;
}
