/*
 * Checks that the values of EnemyType have the data, art, words and templates that go with them.
 * The checks gather problems as lines of text and hand them to AssertNone, which fails once with
 * the whole list, so one run shows every gap it found. NumberProblems supplies the lines about
 * numbers, one kind at a time.
 */
using Hivefall.Content.Screens.Achievements;
using Hivefall.Content.Templates.Enemies;
using static Hivefall.Tests.Content.ContentCheck;

namespace Hivefall.Tests.Content;

public sealed class EnemyContentTests
{
    const string File = "Data/Enemies.json";

    static readonly EnemyType[] Kinds = Enum.GetValues<EnemyType>();

    [Fact]
    public void Every_kind_has_its_numbers_portrait_and_name() => AssertNone(
    [
        .. Kinds.SelectMany(NumberProblems),
        .. Kinds.SelectMany(kind => MissingFiles($"Art/Enemies/{kind}Portrait.svg")),
        .. MissingTexts("Localization/Screens/Enemies.json", Kinds.Select(kind => $"Enemy_{kind}")),
    ]);

    [Fact]
    public void Every_kind_has_a_template()
    {
        using var game = new TestGame();
        // Bosses are loaded from a folder of their own, so both lists must be joined before Except
        // can tell which kinds are left over.
        var built = ResourceStore.LoadAll<EnemyChild>("Prefabs/Enemy")
            .Concat(ResourceStore.LoadAll<EnemyChild>("Prefabs/Boss")).Select(each => each.Authored.enemyType);

        AssertNone(Kinds.Except(built).Select(kind => $"Templates/Enemies/EnemyTemplates.cs: Register lacks {kind}."));
    }

    static IEnumerable<string> NumberProblems(EnemyType kind)
    {
        var data = EnemyData.Authored;
        // A kind that is absent from Stats yields a default value, which fails this pattern just
        // as a zero does. Speed is looked at only when the other three hold, and a Sandling may
        // have a speed of 0.
        if (data.Stats.GetValueOrDefault(kind) is not { hp: > 0, mass: > 0, damage: > 0 } stats)
            yield return $"{File}: stats.{kind} needs hp, mass and damage above 0.";
        else if (stats.speed <= 0 && kind != EnemyType.Sandling)
            yield return $"{File}: stats.{kind}.speed must be above 0.";

        if (data.Shapes.GetValueOrDefault(kind) is not { Radius: > 0, Stride: > 0 })
            yield return $"{File}: shapes.{kind} needs a radius and a stride above 0.";
        // Two segments are the least that pass: one for the head and one for the tail.
        if (kind == EnemyType.SandWorm && data.SandWorm.Segments < 2)
            yield return $"{File}: sandWorm.segments must hold a head and a tail.";
        if (!RankData.Authored.KillScores.ContainsKey(kind))
            yield return $"{RankData.File}: killScores lacks {kind}, which so has no medal panel.";
    }
}
