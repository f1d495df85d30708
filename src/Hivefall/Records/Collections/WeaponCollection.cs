namespace Hivefall.Records;

/// <summary>A weapon's card on the collection page. Its lock, once shown, stays for the life of the menu.</summary>
public sealed class WeaponCollection : CollectionChild
{
    public required Image weaponImage { get; init; }
    public required Image LockImage { get; init; }

    public override void CheckUnlock(bool unlock)
    {
        base.CheckUnlock(unlock);
        if (!unlock) LockImage.Owner.IsActive = true;
    }

    public override Sprite? GetSprite() => weaponImage.Sprite;
}
