/*
 * Checks that enemy templates and portraits load by id, and that an unknown id gives null and the
 * error sprite.
 */
namespace Hivefall.Tests.Core;

public sealed class ResourceManagerTests
{
    [Fact]
    public void Every_enemy_and_boss_has_a_template_and_a_portrait_and_an_unknown_one_has_neither()
    {
        using var game = TestGame.InCampaign();
        var loader = ResourceManager.instance;

        // Walks the enum itself, so a newly added enemy type fails here until it has both.
        Assert.All(Enum.GetValues<EnemyType>(), kind =>
        {
            Assert.Equal(kind, loader.LoadEnemyCharacter(kind.Id())!.Authored.enemyType);
            Assert.NotSame(loader.errorSprite, loader.GetEnemySprite(kind.Id()));
        });
        Assert.Null(loader.LoadEnemyCharacter("Dragon"));
        Assert.Same(loader.errorSprite, loader.GetEnemySprite("Dragon"));
        Assert.Empty(loader.LoadTraitCondition());
    }
}
