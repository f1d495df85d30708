namespace Hivefall.Menu;

/// <summary>One status on the upgrade screen, with a pip for each level that can be bought.</summary>
public sealed class UpgradeElement : CollectionChild
{
    public required Image upgradeImage { get; init; }
    public required StatusType statusType { get; init; }
    public int upgradeCost { get; init; } = 1;
    public required IReadOnlyList<UpgradeLevel> upgradeLevels { get; init; }
    public required SceneObject lockPanel { get; init; }

    public int LitPips => upgradeLevels.Count(pip => pip.levelOnPanel.IsActive);

    public override void CheckUnlock(bool unlock)
    {
        base.CheckUnlock(unlock);
        lockPanel.IsActive = !unlock;
    }

    public override Sprite? GetSprite() => upgradeImage.Sprite;

    public void InitUpgradeElement()
    {
        foreach (var pip in upgradeLevels) pip.levelOnPanel.IsActive = false;
    }

    public void ChangeLevelButton(bool up)
    {
        var pip = upgradeLevels.ElementAtOrDefault(up ? LitPips : LitPips - 1);
        if (pip is null || (up && UpgradeManager.instance.GetRemainCoin() < upgradeCost)) return;

        pip.levelOnPanel.IsActive = up;
        UpgradeManager.instance.ChangeCoin(up ? -upgradeCost : upgradeCost);
    }
}

/// <summary>One pip of an upgrade row. It is lit while its mark is active.</summary>
public sealed class UpgradeLevel : Component
{
    public required SceneObject levelOnPanel { get; init; }
}
