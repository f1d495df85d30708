/*
 * Measures a mission's conditions against the statistics and turns the outcome into locks.
 * Evaluate comes first and changes only the progress display; its negated result then goes to
 * CheckLockMission, which passes the lock on to the rewards. On completion that method also
 * reveals the follow-up missions and moves the panel under the completed ones.
 */
using System.Text.Json.Nodes;

namespace Hivefall.Records;

/// <summary>A mission. Its rewards are locked until all its conditions hold.</summary>
public class MissionPanel : Component
{
    public required string missionId { get; init; }
    public required IReadOnlyList<Image> rewardImages { get; init; }
    public required IReadOnlyList<Condition> conditions { get; init; }
    public required SceneObject completePanel { get; init; }
    public required IReadOnlyList<MissionPanel> subMissionPanels { get; init; }
    public required IReadOnlyList<CollectionChild> rewards { get; init; }
    public required Text missionText { get; init; }

    public void InitMissionPanel()
    {
        // Pairs by position and stops at the shorter list, so surplus images keep the sprite they
        // have.
        foreach (var (image, reward) in rewardImages.Zip(rewards)) image.Sprite = reward.GetSprite();
    }

    public void LocalizeMissionPanel() =>
        missionText.Value = OptionManager.instance.achievementLocal.Find(missionId) ?? LocalTable.Error;

    /// <summary>Shows the progress of every condition, and tells whether all of them hold.</summary>
    public bool Evaluate(JsonObject statistics)
    {
        var complete = true;
        for (var i = 0; i < conditions.Count; i++)
        {
            var condition = new QuestCondition(conditions[i]);
            var amount = Measure(condition.Query, statistics);
            conditions[i].SetProgress((float)(amount ?? 0));
            if (amount is null) Log.Error($"{missionId},{i.Text()} : Error");
            // The loop goes on after a failed condition, so that later rows still show their
            // progress. A null amount fails the mission, even when the required value is 0.
            complete &= amount is { } reached && condition.IsMetBy(reached);
        }

        return complete;
    }

    public void CheckLockMission(bool lockVar)
    {
        completePanel.IsActive = !lockVar;
        foreach (var reward in rewards) reward.CheckUnlock(!lockVar);
        if (lockVar) return;

        foreach (var next in subMissionPanels) next.Owner.IsActive = true;
        Owner.SetParent(AchievementManager.instance.missionView.completeMissions);
    }

    static double? Measure(StatsQuery query, JsonObject statistics)
    {
        try
        {
            // Null, unlike 0, means that the statistic could not be measured: its kind has no path
            // to read, or a record is malformed.
            return query.HasEvaluation ? query.Read(statistics) : null;
        }
        catch (InvalidDataException error)
        {
            Log.Error(error);
            return null;
        }
    }
}

/// <summary>A mission that appears once another is complete.</summary>
public sealed class SubMissionPanel : MissionPanel;
