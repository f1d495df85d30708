/*
 * Builds the bench's prediction rows and works out their chances. DisplayPrediction runs when the
 * upgrade record is set or has changed, and fills rows from a pool with chance 0. UpdatePrediction
 * runs after it, or when the material changes, and sets each row's chance, the buttons and the
 * amount needed. The upgrade and enchant actions then read those rows and that amount, so the
 * chances shown are the ones rolled against.
 */
using static Hivefall.Menu.MMUpgradePrediction;

namespace Hivefall.Menu;

// The rows that say what can improve, and how likely that is with the material at hand.
public sealed partial class MMUpgradeManager
{
    static readonly Color TooFew = new(1, 0, 0);
    static readonly Color Enough = new(0, 1, 0);

    /// <summary>
    /// Taken from the inventory by one press of the upgrade button. ShowNeed raises it from 1 for
    /// materials with a template.
    /// </summary>
    int materialNeedAmount;

    public required SceneObject materialNeedAmountBG { get; init; }
    public required Text materialNeedAmountText { get; init; }

    /// <summary>Holds the rows.</summary>
    public required SceneObject predictionBG { get; init; }

    public required Button enchantButton { get; init; }
    public required Button upgradeButton { get; init; }
    public required ITemplate<MMUpgradePrediction> predictionSample { get; init; }
    public required Sprite randomStatusSprite { get; init; }
    public required Sprite traitSprite { get; init; }

    /// <summary>With sockets, row i is socket i, also where it is not shown; enchanting comes last.</summary>
    public IReadOnlyList<MMUpgradePrediction> predictionList => predictionStack.Live;

    /// <summary>The stack on the bench was too small when the chances were last worked out.</summary>
    public bool IsShortOfMaterial { get; private set; }

    /// <summary>
    /// Created on first use, because the clone needs the sample and parent that are set at
    /// initialisation.
    /// </summary>
    Pool<MMUpgradePrediction> predictionStack => field ??= new(() => predictionSample.Clone(predictionBG));

    MaterialItem? MaterialTemplate =>
        materialItemJson is { } record ? Catalogue.GetItemInfo(record.Type, record.Id) as MaterialItem : null;

    public MMUpgradePrediction PullPrediction()
    {
        var row = predictionStack.Pull();
        // A reused row may still sit at its old place among the children, so it is moved to the
        // end to keep the display in list order.
        row.Owner.SiblingIndex = predictionBG.Children.Count - 1;
        return row;
    }

    public void PushPrediction(MMUpgradePrediction row) => predictionStack.Push(row);

    /// <summary>
    /// Leaves the chances at 0 and the buttons as they were; call UpdatePrediction afterwards if a
    /// material is on the bench.
    /// </summary>
    public void DisplayPrediction()
    {
        predictionBG.IsActive = true;
        while (predictionList.Count > 0) PushPrediction(predictionList[^1]);
        if (upgradeItemJson is not { } record) return;

        if (record.HasSockets) AddSocketRows(record);
        else if (Catalogue.GetTraitInfo(record.Type, record.Id) is { } trait)
            AddRow().InitPrediction(trait.traitImage, traitSprite, record.Type, record.Id, record.UpgradeCount);
        else if (Catalogue.GetItemInfo(record.Type, record.Id) is { } tool)
            AddRow().InitPrediction(tool.itemImage, record.Type, record.Id, record.UpgradeCount);
    }

    public void UpdatePrediction()
    {
        var material = MaterialTemplate;
        materialNeedAmountBG.IsActive = materialItemJson?.Category == ItemCategory.Material;
        enchantButton.Owner.IsActive = upgradeButton.Owner.IsActive = false;
        // A record of the material category whose template is not found gives every row chance 0.
        // Tools and traits have no material template and remain usable.
        var isUsable = material is not null || !materialNeedAmountBG.IsActive;
        foreach (var row in predictionList)
        {
            // Hidden rows, which stand for sockets that no material can raise, are held at 0.
            var chance = isUsable && row.Owner.IsActive ? ChanceOf(row, material) : 0;
            row.UpdateProbability(chance);
            row.UpdateTarget(on: chance > 0);
            // Being short of material does not hide the upgrade button; UpgradeButton checks the
            // amount itself.
            if (chance > 0) (row.targetType == RandomRow ? enchantButton : upgradeButton).Owner.IsActive = true;
        }

        (materialNeedAmount, IsShortOfMaterial) = (1, false);
        if (material is not null) ShowNeed(materialItemJson!.Amount);
    }

    MMUpgradePrediction AddRow(bool shown = true)
    {
        var row = PullPrediction();
        row.Owner.IsActive = shown;
        return row;
    }

    void AddSocketRows(ItemRecord piece)
    {
        // A socket without a matching material still gets a row, only hidden. Skipping it would
        // shift later rows, and RaiseSocket would then change the wrong socket.
        foreach (var socket in piece.Sockets)
        {
            var (icon, material) = (Catalogue.GetStatusSprite(socket.Type), Catalogue.FindNeedMaterial(socket.Type));
            AddRow(shown: material is not null)
                .InitPrediction(icon, material?.itemImage, StatusRow, (int)socket.Type, socket.UpgradeCount);
        }

        if (predictionList.Count(row => row.Owner.IsActive) < Rarity.StatusCount(piece.Rare))
            AddRow().InitPrediction(randomStatusSprite, RandomRow, 0, 0);
    }

    float ChanceOf(MMUpgradePrediction row, MaterialItem? material)
    {
        if (upgradeItemJson is null || materialItemJson is null) return 0;

        // A status row needs a material that lists its status. What is left after tools is a
        // trait, judged by its lead over the trait used up: counts 2 and 1 give a gap of 1, so
        // 0.25 * 0.95 = 0.2375.
        return row.targetType switch
        {
            RandomRow => 1,
            StatusRow when material?.upgradeStatuses.Contains((StatusType)row.targetId) != true => 0,
            StatusRow => ChanceToUpgradeStatus(row.upgradeCount),
            ItemCategory.Tool => ChanceToUpgradeTool(row.upgradeCount),
            _ => ChanceToUpgradeTrait(upgradeItemJson.UpgradeCount - materialItemJson.UpgradeCount),
        };
    }

    // A socket takes 1, then 3, 6, 10 and so on.
    void ShowNeed(int owned)
    {
        // Rows without a chance cost nothing. Sockets at counts 0 and 2 need 1 + 6 = 7 together,
        // and if no socket can rise the sum is 0.
        materialNeedAmount = predictionList.Where(row => row.targetType == StatusRow && row.GetProbability() > 0)
            .Sum(row => (row.upgradeCount + 1) * (row.upgradeCount + 2) / 2);
        materialNeedAmountText.Value = $"{owned.Text()}/{materialNeedAmount.Text()}";
        IsShortOfMaterial = owned < materialNeedAmount;
        materialNeedAmountText.Color = IsShortOfMaterial ? TooFew : Enough;
    }
}
