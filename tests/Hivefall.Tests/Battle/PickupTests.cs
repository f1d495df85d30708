/*
 * Checks what happens to gems, coins and food from the moment they are dropped until they are
 * collected, recycled or swept away. Most tests drop things at chosen distances from the player,
 * run the clock and compare positions, lists and the player's experience or health. Where a
 * landing place matters, ObjectManager is disabled so that nothing is drawn in.
 * DropsInAPhysicsStep is a helper component that drops its coins from inside a physics step.
 */
using Hivefall.Playtest.Driving;

namespace Hivefall.Tests.Battle;

public sealed class PickupTests
{
    static ObjectManager Objects => ObjectManager.instance;
    static PlayerCharacter Player => PlayerCharacter.instance;

    [Fact]
    public void A_gem_in_the_pickup_radius_backs_off_and_swoops_in_and_one_outside_lies_still()
    {
        using var game = TestGame.OnEmptyField();
        var radius = 1 + Player.playerStatusData.collector / 100;
        Objects.DropGem(new(radius - 0.05f, 0), rank: 0);
        Objects.DropGem(new(0, radius + 0.05f), rank: 0);

        game.Run(seconds: 0.5f);
        // The gem began 0.05 inside the radius, so by now it has backed off by about 1.3 units
        // before it turns towards the player.
        Assert.Equal(radius + 1.25f, Objects.expGemList[0].Position.X, tolerance: 0.1f);

        game.Run(seconds: 1);
        Assert.Equal(1, Player.currentExp);
        Assert.Equal(new Vector2(0, radius + 0.05f), Assert.Single(Objects.expGemList).Position);
    }

    [Fact]
    public void Gems_that_arrive_with_the_one_that_brings_a_level_are_kept()
    {
        using var game = TestGame.OnEmptyField();
        for (var i = 0; i < 8; i++) Objects.DropGem(Vector2.UnitX, rank: 0);
        game.RunUntil(() => Player.level == 2);
        game.Run(seconds: 1);
        // Eight gems arrive together and five of them bring level 2. The other three must wait in
        // the list while the level-up is open, and count towards the next level only once it has
        // ended.
        Assert.Equal(3, Objects.expGemList.Count);

        UIManager.instance.EndLevelUp();
        game.Step(3);
        Assert.Equal(3, Player.currentExp);
    }

    /// <summary>
    /// With 200 gems lying nothing is recycled, and the drop makes 201. With 201, the 100 at odd
    /// indexes lie at 15.8 and go, the 101 at 15.6 stay, and the new gem makes 102.
    /// </summary>
    [Theory]
    [InlineData(200, 201)]
    [InlineData(201, 102)]
    public void A_drop_among_more_than_200_gems_first_recycles_those_far_out_of_sight(int lying, int left)
    {
        using var game = TestGame.OnEmptyField();
        for (var i = 0; i < lying; i++) Objects.DropGem(new(i % 2 == 0 ? 15.6f : 15.8f, 0), rank: 0);

        Objects.DropGem(new(5, 0), rank: 0);

        Assert.Equal(left, Objects.expGemList.Count);
    }

    [Fact]
    public void Coins_hop_and_land_before_they_fly_and_each_is_earned()
    {
        using var game = TestGame.OnEmptyField();
        Objects.DropCoin(Vector2.Zero, count: 4);
        game.Run(seconds: 0.5f);
        // After half a second the coins have been claimed but are still in the list, and only
        // later do they reach the player.
        Assert.All(Objects.coinList, coin => Assert.True(coin.GetEarned() && coin.GetSpin()));

        game.RunUntil(() => Objects.coinList.Count == 0, seconds: 2);
        BattleManager.instance.EndGame();
        Assert.Contains("\"Coin\":4", SaveFiles.Read("Upgrade").ToJsonString());
    }

    // Weapons that strike in their physics step kill there, before the bodies of that step have moved.
    [Fact]
    public void Coins_dropped_in_the_middle_of_a_physics_step_hop_no_farther_than_any_others()
    {
        using var game = TestGame.OnEmptyField();
        // Keeps the coins where they land, so that their positions show the hop alone.
        Objects.Enabled = false;
        Scene.Add(new SceneObject("Dropper", new DropsInAPhysicsStep(coins: 300)));

        game.Run(seconds: 1);

        // HopReach holds distances in each direction, so the left and bottom ones are negated to
        // make a rectangle around the drop point at the origin.
        var hop = Coin.HopReach;
        var reach = new Rect(new(-hop.Left, -hop.Bottom), new(hop.Right, hop.Top));
        Assert.Equal(300, Objects.coinList.Count);
        Assert.DoesNotContain(Objects.coinList.Select(coin => coin.Position), landed => !reach.Contains(landed));
    }

    sealed class DropsInAPhysicsStep(int coins) : Component, IPhysicsStep
    {
        public void OnPhysicsStep()
        {
            // The empty list is the condition for dropping, so later physics steps add no more
            // coins.
            if (Objects.coinList.Count == 0) Objects.DropCoin(Vector2.Zero, coins);
        }
    }

    /// <summary>
    /// The cases bracket a reach of half a unit. The hit of 50 comes first because the player needs
    /// lost health for the 30 to show.
    /// </summary>
    [Theory]
    [InlineData(0.45f, 30)]
    [InlineData(0.55f, 0)]
    public void Food_heals_only_when_it_is_stepped_on(float distance, float healed)
    {
        using var game = TestGame.OnEmptyField();
        Player.EventHit("Worm", 50);
        Objects.DropFoodObj(new(distance, 0), Sprite.Solid, scale: 1, hp: 30);
        game.Run(seconds: 0.5f);

        Assert.Equal(StatusManager.instance.maxHp - 50 + healed, StatusManager.instance.currentHp);
    }

    [Fact]
    public void A_challenge_wave_starts_on_a_swept_field_at_the_origin()
    {
        using var game = TestGame.InChallenge();
        Objects.DropGem(new(8, 0), rank: 1);
        Objects.DropCoin(new(8, 0), count: 2);
        Objects.DropFoodObj(new(8, 0), Sprite.Solid, scale: 1, hp: 1);
        Objects.SpawnEnemyBullet(new(8, 0), Vector2.Zero, game.PinWorm(new(9, 0)), scale: 1);
        // The player is moved away so that the return to the origin can be seen.
        Player.Position = new Vector2(40, 3);

        game.StartUnarmedWave();

        Assert.Empty((Component[])[.. Objects.expGemList, .. Objects.coinList, .. Objects.foodList]);
        Assert.Empty(Objects.enemyBulletList);
        Assert.Equal(Vector2.Zero, Player.Position);
    }
}
