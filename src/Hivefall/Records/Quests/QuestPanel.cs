namespace Hivefall.Records;

/// <summary>A card that tells of an unlock or a medal in mid-battle.</summary>
public sealed class QuestPanel : Component, IFrameStep
{
    CollectionType? rewardType;

    public required Animator ani { get; init; }
    public required Text questType { get; init; }
    public required Text questContent { get; init; }
    public required Text questKillMedalContent { get; init; }
    public required Image iconImage { get; init; }

    /// <summary>What an unlock still waits for. A medal card has none.</summary>
    public List<QuestCondition> conditions { get; } = [];

    /// <summary>The card has come in, so the next may follow.</summary>
    public bool completePopUp { get; private set; }

    /// <summary>The card has left again.</summary>
    public bool cleared { get; private set; }

    static LocalTable Texts => ResourceManager.instance.questLocal;

    public void InitQuestPanel(CollectionChild cc, IEnumerable<Condition> conditions)
    {
        this.conditions.AddRange(conditions.Select(condition => new QuestCondition(condition)));
        iconImage.Sprite = cc.GetSprite();
        rewardType = cc.collectionType;
        NameReward(cc.collectionType);
    }

    public void InitQuestPanel(Sprite medalImage, string monsterId)
    {
        iconImage.Sprite = medalImage;
        Say(Texts["RankUp"], Texts.Format("Win", Texts["Medal"]), monsterId.ToUpperInvariant());
    }

    public void Popup() => ani.SetBool("Popup", true);

    public void OnFrame()
    {
        completePopUp |= ani.StateName() == "Open";
        cleared |= completePopUp && ani.StateName() == "Cleared";
    }

    // The language may have been changed since the battle began.
    protected override void OnEnable()
    {
        if (rewardType is { } type) NameReward(type);
    }

    void NameReward(CollectionType type)
    {
        try
        {
            Say(Texts["AchievementClear"], Texts.Format("Unlock", Texts[type.ToString()]), "");
        }
        catch (Exception error) when (error is KeyNotFoundException or FormatException)
        {
            Say(LocalTable.Error, LocalTable.Error, LocalTable.Error);
        }
    }

    void Say(string heading, string content, string enemy) =>
        (questType.Value, questContent.Value, questKillMedalContent.Value) = (heading, content, enemy);
}
