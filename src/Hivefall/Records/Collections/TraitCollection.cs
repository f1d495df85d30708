namespace Hivefall.Records;

/// <summary>A trait as an unlockable card. Its lock, once shown, stays for the life of the menu.</summary>
public sealed class TraitCollection : CollectionChild
{
    public required Image traitImage { get; init; }
    public required Image LockImage { get; init; }

    public override void CheckUnlock(bool unlock)
    {
        base.CheckUnlock(unlock);
        if (!unlock) LockImage.Owner.IsActive = true;
    }

    public override Sprite? GetSprite() => traitImage.Sprite;
}
