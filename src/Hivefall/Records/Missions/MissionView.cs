/*
 * Sorts the missions into open and complete ones. InitMissionView puts the reward pictures on the
 * panels, then CheckMissionComplete evaluates each open panel, sets its locks and moves it to the
 * other list if its conditions hold.
 */
using System.Text.Json.Nodes;

namespace Hivefall.Records;

/// <summary>The page of missions, which decides at each start of the menu what is locked.</summary>
public sealed class MissionView : Component
{
    /// <summary>The missions not found complete, in the order in which they are evaluated.</summary>
    public required List<MissionPanel> missionPanels { get; init; }

    public List<MissionPanel> completeMissionPanels { get; } = [];
    public required SceneObject completeMissions { get; init; }
    public required Text mission { get; init; }

    public void InitMissionView()
    {
        ShowRewards(missionPanels, "Init mission error : ");
        ShowRewards(completeMissionPanels, "Init complete mission error : ");
    }

    public void CheckMissionComplete(JsonObject statistics)
    {
        foreach (var panel in missionPanels)
        {
            var complete = panel.Evaluate(statistics);
            // Each call overwrites the unlock flag of the panel's rewards, so a reward shared by
            // two missions keeps what the later panel sets.
            panel.CheckLockMission(!complete);
            if (complete) completeMissionPanels.Add(panel);
        }

        // Removal waits for the end of the loop, because a list must not change while foreach runs
        // over it.
        missionPanels.RemoveAll(completeMissionPanels.Contains);
    }

    public void LocalizeMissionView()
    {
        mission.Value = OptionManager.instance.achievementLocal["Mission"];
        foreach (var panel in missionPanels.Concat(completeMissionPanels)) panel.LocalizeMissionPanel();
    }

    static void ShowRewards(List<MissionPanel> panels, string errorPrefix)
    {
        foreach (var panel in panels)
            Log.Guard(panel, static each => each.InitMissionPanel(), $"{errorPrefix}{panel.missionId} , ");
    }
}
