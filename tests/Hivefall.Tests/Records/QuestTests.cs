/*
 * Plays battles in which missions and kill medals come within reach, and follows their cards. A
 * kill reported to StatisticsManager updates the statistics and has QuestManager check its quests;
 * finished ones line up in clearingQuest and are shown one after the other. PastPlay brings the
 * counts to just below a step, so that one or two kills are enough to cross it.
 */
using Hivefall.Playtest.Driving;

namespace Hivefall.Tests.Records;

public class QuestTests
{
    static QuestManager Quests => QuestManager.instance;

    [Fact]
    public void Only_missions_that_this_battle_can_complete_become_quests()
    {
        using var game = TestGame.InCampaign();

        var conditions = Quests.questList.SelectMany(card => card.conditions).ToList();
        // An empty name means that the condition holds on any map. Conditions tied to a difficulty
        // or a character do not turn up here.
        Assert.Equal(["", "Map0"], conditions.Select(each => each.mapName).Distinct().Order());
        Assert.All(conditions, each => Assert.Equal("", each.difficultyName + each.characterName));
    }

    [Fact]
    public void The_kill_that_completes_a_mission_and_a_medal_brings_one_card_after_the_other()
    {
        // Kills of another character count too. The three kills below make 99, 100 and 101: the
        // first completes nothing, the second both the mission and the medal, and the third must
        // add no further card.
        using var game = new PastPlay().Killed(98, character: 1).AtTitle();
        game.StartCampaign();

        Kill(EnemyType.Worm);
        Assert.Empty(Quests.clearingQuest);
        Kill(EnemyType.Worm);
        Kill(EnemyType.Worm);

        Assert.Equal(2, Quests.clearingQuest.Count);
        var (unlock, medal) = (Quests.clearingQuest[0], Quests.clearingQuest[1]);
        game.Run(0.5f);
        Assert.True(game.Shows("Weapon unlocked"));
        Assert.False(game.Shows("WORM"));

        // Three seconds after the kill the first card has moved 250 units down, from -125 to about
        // -375, and the second has taken its place.
        game.Run(2.5f);
        Assert.True(game.Shows("WORM"));
        Assert.Equal(-375, unlock.Owner.LocalPosition.Y, tolerance: 10);
        Assert.Equal(-125, medal.Owner.LocalPosition.Y);

        game.RunUntil(() => medal.cleared);
        Assert.False(game.Shows("Weapon unlocked"));
    }

    [Fact]
    public void A_card_waits_out_a_pause_in_which_the_one_before_it_cannot_make_room()
    {
        using var game = new PastPlay().Killed(99, character: 1).AtTitle();
        game.StartCampaign();
        Kill(EnemyType.Worm);
        game.Run(0.5f);

        game.Press(Key.Escape);
        // The pause lasts longer than the first card would need to move, so a second card that
        // ignored the pause would show here.
        game.Run(1.5f);
        Assert.Equal((true, false), (game.Shows("Weapon unlocked"), game.Shows("WORM")));

        game.Press(Key.Escape);
        game.RunUntil(() => game.Shows("WORM"), seconds: 1);
    }

    [Fact]
    public void A_boss_wins_its_medals_at_the_boss_steps()
    {
        using var game = TestGame.InCampaign();

        // The query is lazy: the kills happen only while ToList runs it, and a second enumeration
        // would kill eleven more.
        var won = Enumerable.Range(1, 11).Where(_ =>
        {
            var before = Quests.clearingQuest.Count;
            Kill(EnemyType.SandWorm);
            return Quests.clearingQuest.Count > before;
        });

        Assert.Equal([1, 5, 10], won.ToList());
    }

    [Fact]
    public void A_restart_keeps_the_quests_and_the_menu_ends_them()
    {
        using var game = new PastPlay().Killed(99).AtTitle();
        game.StartCampaign();
        Kill(EnemyType.Wing);
        var (first, open) = (Quests, Quests.questList.ToList());

        game.Press(Key.Escape);
        // The restart is over once another recorder has taken the place of this one and the battle
        // runs. The quest manager, by contrast, must be the same object with the same open quests.
        var recorder = StatisticsManager.instance;
        UIManager.instance.ReStartButton();
        game.RunUntil(() => StatisticsManager.instance != recorder && BattleManager.instance.isPlaying);
        Assert.Same(first, Assert.Single(Scene.All<QuestManager>()));
        Assert.Equal(open, Quests.questList);
        Assert.False(ResourceManager.instance.IsDestroyed);

        UIManager.instance.ExitButton();
        game.RunUntil(() => Scene.Index == SceneIndex.Menu);
        Assert.Null(QuestManager.Alive);
    }

    [Fact]
    public void A_broken_record_fails_its_own_quest_and_the_others_still_complete_in_the_current_language()
    {
        var past = new PastPlay().Killed(99, character: 1);
        past.Character(1).Remove("Distance");
        using var game = past.AtTitle();
        game.StartCampaign();
        // Errors from loading the broken record are dropped, so that only those of the battle are
        // compared.
        game.Errors.Take();

        StatisticsManager.instance.Distance();
        // The language changes after the quests were made, so the card must look up its text when
        // it completes.
        OptionManager.currentLanguage = Language.Korean;
        Kill(EnemyType.Wing);

        Assert.Equal(["Upgrade unlocked,0 : Error"], game.Errors.Take());
        Assert.Equal("무기 해금", Assert.Single(Quests.clearingQuest).questContent.Value);
    }

    [Fact]
    public void Checking_the_quests_allocates_nothing()
    {
        using var game = new PastPlay().Killed(5).Killed(5, character: 1).AtTitle();
        game.StartCampaign();
        // The document is read beforehand, so that loading it is not measured.
        var statistics = SaveFiles.Read("Statistics");
        var kinds = Enum.GetValues<StatsCondition>();
        // A first round lets one-time work, such as compiling the methods, allocate before the
        // measurement.
        CheckAll();

        var before = GC.GetAllocatedBytesForCurrentThread();
        CheckAll();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void CheckAll()
        {
            foreach (var kind in kinds) Quests.CheckQuestComplete(statistics, kind);
            // 11 kills lie between the medals at 10 and 100, so no card is made.
            Quests.CheckKillMedalComplete(11, EnemyType.Worm.Id());
        }
    }

    static void Kill(EnemyType kind) => StatisticsManager.instance.Kill(0, ItemType.Weapon, kind.Id());
}
