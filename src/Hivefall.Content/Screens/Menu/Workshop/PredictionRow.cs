using Hivefall.Content.Art;

namespace Hivefall.Content.Screens.Menu;

/// <summary>A row of the bench: what improves, its value and level, a material for it, and the chance.</summary>
static class PredictionRow
{
    public static MMUpgradePrediction Build()
    {
        var name = Theme.Label().InSize(Theme.BodySize);
        var (slot, level) = (Theme.Slot(54).Tinted(Palette.Steel[3]), Theme.Caption("Workshop_Level"));

        // A target that the material does not serve is all but black, and needs lifting off its dark slot.
        slot.Icon.Effects.OverlayColor = Theme.Muted;
        var row = new MMUpgradePrediction
        {
            upgradeTarget = slot.Icon,
            upgradeMaterial = Theme.Icon(),
            upgradeCountText = Theme.Caption().Translated("Workshop_Count"),
            probabilityText = Theme.Label().Aligned(Align.End).Tinted(Theme.Gold),
        };

        return Theme.Row(
            slot, name.Growing(), StatusRow.Figure(slot.Icon, out var value),
            Theme.Row(level, row.upgradeCountText).Spaced(4).Wide(110).Aligned(Align.Center),
            Theme.Stack(row.upgradeMaterial).Wide(Theme.MediumIcon),
            row.probabilityText.Wide(104),
            new Lamp(() => row.GetProbability() <= 0, dim => slot.Icon.Effects.OverlayBlend = dim * 0.3f),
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
