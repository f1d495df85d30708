namespace Hivefall.Records;

// The cards pop up one after another, each pushing the older ones down.
public sealed partial class QuestManager : IFrameStep
{
    public const float SlotHeight = 250;
    const float SlideRate = 2;

    readonly List<QuestPanel> queuedCards = [];

    /// <summary>Gives an inactive card.</summary>
    public required ITemplate<QuestPanel> questPanelClone { get; init; }

    /// <summary>Holds the cards, which hang down from its position. It lies inside the quest root.</summary>
    public required SceneObject questPanelParent { get; init; }

    /// <summary>The cards waiting for or in their pop-up, oldest first.</summary>
    public IReadOnlyList<QuestPanel> clearingQuest => queuedCards;

    Pool<QuestPanel> questPanelStack => field ??= new(() => questPanelClone.Clone(questPanelParent), PoolOrder.Queue);

    public QuestPanel PullPanel() => questPanelStack.Pull();

    public void PushPanel(QuestPanel qp) => questPanelStack.Push(qp);

    public void ClearQuest(QuestPanel questPanel)
    {
        questPanel.Owner.IsActive = true;
        queuedCards.Add(questPanel);
    }

    public void OnFrame()
    {
        var share = Math.Clamp(SlideRate * Clock.Delta, 0, 1);
        for (var k = 0; k < queuedCards.Count; k++)
        {
            var card = queuedCards[k];
            card.Popup();
            if (!card.completePopUp) break;

            var slot = -SlotHeight / 2 - SlotHeight * (queuedCards.Count - 1 - k);
            var position = card.Owner.LocalPosition;
            card.Owner.LocalPosition = position with { Y = float.Lerp(position.Y, slot, share) };
        }

        queuedCards.RemoveAll(static card => card.cleared);
    }
}
