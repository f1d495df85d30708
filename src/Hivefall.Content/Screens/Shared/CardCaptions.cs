using Hivefall.Content.Localization;

namespace Hivefall.Content.Screens;

/// <summary>Names the equipment on a reward card, and keeps all of the card's words in the current language.</summary>
sealed class CardCaptions(RewardPanel card) : Component, ILateStep
{
    (ItemChild? Item, bool IsUpgrade, Language Language) shown;

    public void OnLateFrame()
    {
        var offer = (Item: card.item, IsUpgrade: card.additionalStatuses.Count > 0, OptionManager.currentLanguage);
        if (offer == shown || offer.Item is not { } item) return;

        shown = offer;
        card.CheckItemType(item);
        if (item is Equipment piece and not Weapon)
        {
            card.nameText.Value = ItemWords.Name(item);
            var kind = Words.Get(offer.IsUpgrade ? "Card_Upgrade" : "Card_New" + item.itemType);
            card.levelText.Value = $"{kind} · {ItemWords.RarityOf(piece)}";
        }

        // Each gain of a level ends its line, and the last would leave an empty one.
        card.descriptionText.Value =
            card.descriptionText.Value.Replace("\n ", "\n", StringComparison.Ordinal).TrimEnd();
        card.descriptionText.Owner.IsActive = card.descriptionText.Value != "";
    }

    protected override void OnEnable() => shown = default;
}
