/*
 * Plays encounter and campfire nodes in a running challenge through their on-screen buttons, then
 * reads the player's statuses and the stage counter. Every test gets its own game from the field
 * and disposes it afterwards. Leave carries a node from opening to the return to the map, so its
 * calls can follow one another directly.
 */
namespace Hivefall.Tests.Run;

public sealed class EncounterTests : IDisposable
{
    readonly TestGame game = TestGame.InChallenge();

    static StatusManager Player => StatusManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_encounter_rewards_once_and_only_with_its_own_reward()
    {
        game.EnterWave();
        Player.CustomHit("Worm", Player.maxHp / 2);
        game.CutWaveShort();
        game.WaitForTraits();
        game.Click("TraitSelectButton");
        var power = Player[StatusType.Power];

        Leave(NodeType.Encounter);
        Leave(NodeType.Encounter);
        // Two encounters add 10 together although each exit was clicked twice, and health stays
        // below full because only the campfire heals.
        Assert.Equal(power + 10, Player[StatusType.Power]);
        Assert.True(Player.currentHp < Player.maxHp);

        Leave(NodeType.Campfire);
        Assert.Equal((power + 10, Player.maxHp), (Player[StatusType.Power], Player.currentHp));
        // The wave, two encounters and the campfire make four stages.
        Assert.Equal(4, WorldMapManager.instance.currentStage);
    }

    [Fact]
    public void A_page_is_refilled_while_hidden_even_when_time_stands_still()
    {
        game.Visit(NodeType.Encounter);
        var encounters = EncounterManager.instance;
        bool? wasShown = null;

        Clock.TimeScale = 0;
        _ = encounters.NextPage(() => wasShown = encounters.bgPanel.IsActive);
        game.Run(0.5f);

        // wasShown stays null until the callback runs, and null fails here too, so this also
        // proves that the page turned.
        Assert.False(wasShown);
        Assert.True(game.Offers("EndEncounter"));
        Assert.Equal((1f, Vector2.Zero), (encounters.cg.Alpha, encounters.bgPanel.LocalPosition));
    }

    void Leave(NodeType kind)
    {
        game.Visit(kind);
        game.Click("EndEncounter");
        game.Click("EndEncounter");
        game.WaitForWorldMap();
    }
}
