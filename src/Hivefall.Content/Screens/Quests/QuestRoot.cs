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
            BattleResources.Build(),
            new QuestManager { questPanelClone = Template.Of(QuestCard.Build), questPanelParent = cards });
    }
}
