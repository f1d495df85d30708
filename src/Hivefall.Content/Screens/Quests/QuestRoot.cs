using Hivefall.Content.Art;

namespace Hivefall.Content.Screens.Quests;

/// <summary>What a restart keeps of the battle scene: the quests, their cards and the resource loader.</summary>
public static class QuestRoot
{
    // Clear of the head-up display's top line.
    const float TopMargin = 168;

    public static SceneObject Build()
    {
        var cards = Theme.Stack().Named("QuestCards").Sized(0, 0)
            .Anchored(Anchor.TopRight, new Insets(0, TopMargin, Theme.WideGap + QuestCard.Width / 2, 0));
        cards.LocalScale = new Vector2(QuestCard.SlotScale);
        return Theme.Root("QuestRoot", CanvasOrder.Quests,
            cards,
            Resources(),
            new QuestManager { questPanelClone = Template.Of(QuestCard.Build), questPanelParent = cards });
    }

    static ResourceManager Resources() => new()
    {
        errorSprite = Theme.Empty,
        statusSprites = Templates.ItemTables.StatusIcons,
        enemyBuffSprites = Icons<EnemyBuffType, EnemyBuffSpriteDic>("Buffs", (type, icon) => new(type, icon)),
        enemyAttributeArmorSprites = DamageIcons("Armor"),
        enemyAttributeResistanceSprites = DamageIcons("Resistance"),
    };

    static EnemyAttributeSpriteDic[] DamageIcons(string folder) =>
        Icons<DamageType, EnemyAttributeSpriteDic>(folder, (type, icon) => new(type, icon));

    static TRow[] Icons<TKind, TRow>(string folder, Func<TKind, Sprite, TRow> row) where TKind : struct, Enum =>
        [.. Enum.GetValues<TKind>().Select(kind => row(kind, Sprites.Get($"Icons/{folder}/{kind}")))];
}
