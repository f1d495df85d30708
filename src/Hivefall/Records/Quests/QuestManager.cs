using System.Text.Json.Nodes;

namespace Hivefall.Records;

/// <summary>
/// Watches the missions that this battle can complete, and the medal steps. The first one stays, so a restart keeps its
/// quests, until the way back to the menu releases it.
/// </summary>
public sealed partial class QuestManager : Manager<QuestManager>
{
    readonly List<QuestPanel> openQuests = [];
    IReadOnlyList<Sprite> medalSprites = [];
    BattleKeys battle;

    /// <summary>The open quests: one card for each reward.</summary>
    public IReadOnlyList<QuestPanel> questList => openQuests;

    /// <summary>Must run while the menu's objects are still there.</summary>
    public void InitQuestManager()
    {
        Scene.Keep(Owner);
        battle = BattleKeys.Of(MainMenu.selectedMap, MainMenu.selectedDifficulty, MainMenu.selectedCharacter);
        foreach (var mission in AchievementManager.instance.missionView.missionPanels)
        {
            if (mission.rewards is [{ unlock: false }, ..]
                && mission.conditions.All(condition => new QuestCondition(condition).Fits(battle)))
                AddQuestPanel(mission);
        }

        medalSprites = AchievementManager.instance.medalSprites;
    }

    public void AddQuestPanel(MissionPanel missionPanel)
    {
        foreach (var reward in missionPanel.rewards)
        {
            var card = PullPanel();
            card.InitQuestPanel(reward, missionPanel.conditions);
            openQuests.Add(card);
        }
    }

    /// <summary>Completes the quests whose conditions all hold and are all of the kind that changed.</summary>
    public void CheckQuestComplete(JsonObject statistics, StatsCondition statsCondition)
    {
        try
        {
            for (var i = 0; i < openQuests.Count; i++)
            {
                var card = openQuests[i];
                if (!IsComplete(card, statistics, statsCondition)) continue;

                openQuests.RemoveAt(i--);
                ClearQuest(card);
            }
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    public void CheckKillMedalComplete(int currentKill, string monsterId)
    {
        try
        {
            var step = MedalSteps.Of(Enum.Parse<EnemyType>(monsterId)).IndexOf(currentKill);
            if (step < 0) return;

            var card = PullPanel();
            card.InitQuestPanel(medalSprites[step], monsterId);
            ClearQuest(card);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    /// <summary>Lets the root end with the battle scene.</summary>
    public void DestroyQuestRoot() => Scene.Release(Owner);

    protected override void OnCreate()
    {
        if (!RegisterIfFirst()) return;

        Owner.Get<ResourceManager>()!.InitResourceManager();
        InitQuestManager();
    }

    bool IsComplete(QuestPanel card, JsonObject statistics, StatsCondition changed)
    {
        var complete = true;
        for (var i = 0; i < card.conditions.Count; i++)
        {
            var condition = card.conditions[i];
            try
            {
                complete &= condition.ChangesWith(changed)
                    && condition.IsMetBy(condition.ReadDuring(battle, statistics));
            }
            catch (InvalidDataException)
            {
                Log.Error($"{card.questContent.Value},{i.Text()} : Error");
                complete = false;
            }
        }

        return complete;
    }
}
