namespace Hivefall.Menu;

/// <summary>One row of the bench: something that can improve, what that takes, and the chance.</summary>
public sealed class MMUpgradePrediction : Component
{
    public const string StatusRow = "StatusType";
    public const string RandomRow = "Random";

    static readonly Color Dark = Color.FromBytes(40, 40, 40);

    float probability;

    public required Image upgradeTarget { get; init; }
    public required Image upgradeMaterial { get; init; }
    public required Text upgradeCountText { get; init; }
    public required Text probabilityText { get; init; }

    /// <summary><see cref="StatusRow"/>, <see cref="RandomRow"/>, or the type name of a tool or trait.</summary>
    public string targetType { get; private set; } = "";

    /// <summary>The status of a socket, or the id of a tool or trait.</summary>
    public int targetId { get; private set; }

    public int upgradeCount { get; private set; }

    /// <summary>It stands for a trait that can rise no further.</summary>
    public bool IsAtLimit => upgradeCount + 1 >= MMShopManager.instance.GetTraitInfo(targetType, targetId)?.levelLimit;

    public void InitPrediction(Sprite target, string targetType, int targetId, int upgradeCount) =>
        InitPrediction(target, material: null, targetType, targetId, upgradeCount);

    public void InitPrediction(Sprite target, Sprite? material, string targetType, int targetId, int upgradeCount)
    {
        (this.targetType, this.targetId, this.upgradeCount) = (targetType, targetId, upgradeCount);
        (upgradeTarget.Sprite, upgradeMaterial.Sprite) = (target, material);
        upgradeMaterial.Owner.IsActive = material is not null;
        upgradeCountText.Value = targetType == RandomRow ? "" : IsAtLimit ? "MAX" : (upgradeCount + 1).Text();
        UpdateTarget(on: false);
        UpdateProbability(0);
    }

    public void UpdateProbability(float percentage)
    {
        probability = percentage;
        probabilityText.Value = percentage <= 0 ? "- %" : MMUpgradeManager.CalculateProb(percentage);
    }

    public void UpdateTarget(bool on) => upgradeTarget.Color = on ? Color.White : Dark;

    public float GetProbability() => probability;
}
