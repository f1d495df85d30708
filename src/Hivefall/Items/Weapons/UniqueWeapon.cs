namespace Hivefall.Items;

/// <summary>A weapon that the player aims.</summary>
public abstract class UniqueWeapon : WeaponChild
{
    /// <summary>From the player to the aim point; zero while the aim stick rests.</summary>
    public Vector2 aimVec => ControlManager.instance.GetAimInput();
}

/// <summary>The base of the aimed families.</summary>
public abstract class UniqueWeaponChild : UniqueWeapon;
