/*
 * Turns one authored mission into a card and puts on it the panel component that holds its parts.
 * Build makes a row per condition and a slot per reward, and MenuCards resolves what each of them
 * names to a card of the menu. A mission without rewards shows a trophy instead. The follow-up
 * panels are passed in and stored, so they must be built first.
 */
using Hivefall.Content.Art;

namespace Hivefall.Content.Screens.Achievements;

/// <summary>One mission: its reward, what to do, and how far the player has come.</summary>
static class MissionCard
{
    const float RewardSize = 128;

    public static MissionPanel Build(MissionData mission, MenuCards cards, IReadOnlyList<MissionPanel> followUps)
    {
        var conditions = mission.Conditions.Select(condition => ConditionRow(condition, cards)).ToArray();
        // ToArray fixes the slots, since they are laid out in the row below and their icons are
        // read again for the panel; a lazy query would make a second set that is not on the card.
        var slots = mission.Rewards.Select(reward => Theme.Slot(RewardSize).Tinted(ColorOf(reward))).ToArray();
        var card = Theme.Card(
            Theme.Row(
                slots.Length > 0 ? Theme.Row(slots) : TrophySlot(),
                Theme.Column(
                    Theme.Label().As(out var text),
                    slots.Length > 0 ? Theme.Row([.. mission.Rewards.Select(RewardName)]) : TrophyName(),
                    Theme.Column(conditions).Spaced(Theme.SmallGap)).Spaced(12).Growing(),
                Theme.Icon("Icons/Common/Check", 64).As(out var check).Hidden()).Spaced(24));

        // Icons and rewards both keep the order of mission.Rewards, so index i of one belongs to
        // index i of the other. Without rewards both are empty, and the trophy's icon is not among
        // them.
        Image[] icons = [.. slots.Select(slot => slot.Icon)];
        CollectionChild[] rewards = [.. mission.Rewards.Select(cards.Of)];
        // A follow-up starts inactive, and gets a SubMissionPanel below where a first mission gets
        // a MissionPanel.
        card.Named(mission.Id).Owner.IsActive = mission.After is null;
        return card.Owner.Add(mission.After is null
            ? new MissionPanel
            {
                missionId = mission.Id,
                missionText = text,
                conditions = conditions,
                rewards = rewards,
                rewardImages = icons,
                completePanel = check.Owner,
                subMissionPanels = followUps,
            }
            : new SubMissionPanel
            {
                missionId = mission.Id,
                missionText = text,
                conditions = conditions,
                rewards = rewards,
                rewardImages = icons,
                completePanel = check.Owner,
                subMissionPanels = followUps,
            });
    }

    /// <summary>
    /// A filter missing from the data stays null on the condition. A difficulty without a map is
    /// looked up on map 0: Difficulty 2 and no Map gives Maps[0].mapDifficulties[2], while the
    /// condition's map stays null.
    /// </summary>
    static Condition ConditionRow(ConditionData data, MenuCards cards) => Theme.Row(
        Theme.Caption("Unit_" + UnitOf(data.Stats)).Wide(96),
        Theme.Bar(Theme.Accent, 22).As(out var bar).Growing(),
        Theme.Caption().As(out var amount).Tinted(Theme.Bright).Aligned(Align.End).Wide(160)).Add(new Condition
        {
            stats = data.Stats,
            value = data.Value,
            map = data.Map is { } map ? cards.Maps[map] : null,
            difficulty = data.Difficulty is { } level ? cards.Maps[data.Map ?? 0].mapDifficulties[level] : null,
            character = data.Character is { } character ? cards.Characters[character] : null,
            weapon = data.Weapon is { } weapon ? cards.Weapon(weapon) : null,
            monster = data.Monster is { } monster ? cards.Monster(monster) : null,
            progress = bar,
            progressText = amount,
        });

    static SceneObject TrophySlot()
    {
        var slot = Theme.Slot(RewardSize).Tinted(Theme.Gold);
        slot.Icon.Sprite = Sprites.Get("Icons/Common/Trophy");
        return slot.Owner;
    }

    static SceneObject TrophyName() => Tagged("Records_Trophy", Theme.Gold, "Records_Glory");

    static SceneObject RewardName(RewardData reward) =>
        Tagged("Reward_" + reward.Type, ColorOf(reward), NameKeys(reward));

    /// <summary>
    /// A difficulty needs two keys, its map's name and its own level, and an upgrade goes by its
    /// status instead of its Id. Weapon with Id 2 falls to the last case and gives "Weapon2_Name".
    /// </summary>
    static string[] NameKeys(RewardData reward) => reward.Type switch
    {
        CollectionType.Difficulty => [RecordTree.MapKey(reward.Map) + "_Name", "Difficulty_" + reward.Id.Text()],
        CollectionType.Upgrade => ["StatusName_" + reward.Status],
        _ => [reward.Type + reward.Id.Text() + "_Name"],
    };

    /// <summary>
    /// The first word takes the tag's colour and later ones the bright tone, so a difficulty shows
    /// its map in colour and its level in plain contrast.
    /// </summary>
    static SceneObject Tagged(string tag, Color color, params string[] words) =>
        Theme.Row(Theme.Badge(Theme.Label(tag), color)).Spaced(12)
            .With([.. words.Select((key, i) =>
                Theme.Label(key).InSize(Theme.BodySize).Tinted(i == 0 ? color : Theme.Bright))]);

    static Color ColorOf(RewardData reward) => reward.Type switch
    {
        CollectionType.Character => Palette.Violet[3],
        CollectionType.Map or CollectionType.Difficulty => Palette.Ember[3],
        CollectionType.Upgrade => Theme.Good,
        _ => Theme.Accent,
    };

    /// <summary>
    /// Gives the end of a "Unit_" text key. A statistic not listed here reads as kills, so a new
    /// one that counts something else needs its own case.
    /// </summary>
    static string UnitOf(StatsCondition stats) => stats switch
    {
        StatsCondition.TryCount or StatsCondition.Select_Character => "Battles",
        StatsCondition.ClearCount or StatsCondition.NoUpClearCount => "Clears",
        StatsCondition.LevelUp_Character or StatsCondition.MaxLevel_Character
            or StatsCondition.LevelUp_Weapon => "Levels",
        StatsCondition.SurvivalTime or StatsCondition.MaxSurvivalTime or StatsCondition.UsingTime => "Seconds",
        StatsCondition.Distance => "Metres",
        StatsCondition.Exp => "Exp",
        StatsCondition.Dead => "Deaths",
        StatsCondition.BeDamaged or StatsCondition.Damage => "Damage",
        StatsCondition.Select_Weapon => "Picks",
        _ => "Kills",
    };
}
