using Hivefall.Content.Art;

namespace Hivefall.Content.Screens.Menu;

/// <summary>A row of the bench: what improves, its value and level, the material that serves it, and the chance.</summary>
static class PredictionRow
{
    public static MMUpgradePrediction Build()
    {
        var (name, value) = (Theme.Label().InSize(Theme.BodySize), Theme.Label().InSize(Theme.BodySize));
        var (slot, level) = (Theme.Slot(54).Tinted(Palette.Steel[3]), Theme.Caption("Workshop_Level"));
        var row = new MMUpgradePrediction
        {
            upgradeTarget = slot.Icon,
            upgradeMaterial = Theme.Icon(),
            upgradeCountText = Theme.Caption().Translated("Workshop_Level"),
            probabilityText = Theme.Label().Aligned(Align.End).Tinted(Theme.Gold),
        };

        return Theme.Row(
            slot, name.Growing(), value,
            Theme.Row(level, row.upgradeCountText).Spaced(4).Wide(110).Aligned(Align.Center),
            Theme.Stack(row.upgradeMaterial).Wide(Theme.MediumIcon),
            row.probabilityText.Wide(104),
            WorkshopParts.OnRedraw(Dress)).Spaced(12).Add(row);

        void Dress()
        {
            var bench = MMUpgradeManager.instance;
            var record = bench.upgradeItemJson!;
            var socket = record.Sockets.Zip(bench.predictionList).FirstOrDefault(pair => pair.Second == row).First;
            var enchants = row.targetType == MMUpgradePrediction.RandomRow;
            name.Mention(enchants ? "Workshop_NewStatus"
                : socket is null ? record.TextKey("_Name")
                : "StatusName_" + socket.Type);
            value.Value = socket is null ? "" : "+" + socket.Value.Text();
            level.Owner.IsActive = !enchants && !row.IsAtLimit;
        }
    }
}
