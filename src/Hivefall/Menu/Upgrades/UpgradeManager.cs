/*
 * Keeps a working balance that InitUpgrade copies from the player's coins and that the rows change
 * through ChangeCoin as pips are lit or put out.
 */
namespace Hivefall.Menu;

/// <summary>Lets coins buy statuses for the coming battle. Nothing is charged until that battle starts.</summary>
public sealed class UpgradeManager : Manager<UpgradeManager>
{
    long coins;

    public required IReadOnlyList<UpgradeElement> elements { get; init; }
    public required Text coinText { get; init; }

    public void InitUpgrade()
    {
        foreach (var row in elements) row.InitUpgradeElement();
        ShowCoins(UserDataManager.instance.GetCurrentCoin());
    }

    public void ChangeCoin(int usage) => ShowCoins(coins + usage);

    public long GetRemainCoin() => coins;

    public void ApplyUpgradeUsage()
    {
        SceneDataManager.instance.InitUpgradeDic();
        // Locked rows are left out. A row hands over coins, not levels: 3 lit pips at a cost of 2
        // give 6.
        foreach (var row in elements.Where(row => row.unlock))
            SceneDataManager.instance.AddUpgradeElement(row.statusType, row.LitPips * row.upgradeCost);
    }

    void ShowCoins(long balance) => coinText.Value = (coins = balance).Text();
}
