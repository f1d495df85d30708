using System.Collections.Immutable;

namespace Hivefall.Records;

/// <summary>The medals won against one kind of enemy, and the way to the next.</summary>
public sealed class KillMedalPanel : Component
{
    public required EnemyType monsterType { get; init; }

    /// <summary>What one kill of this kind adds to the rank score.</summary>
    public int killEXP { get; init; } = 1;

    public required Image monsterImage { get; init; }

    /// <summary>One for each metal, showing the best medal of it that has been won.</summary>
    public required IReadOnlyList<Image> medalImages { get; init; }

    public required Text killRankExpText { get; init; }
    public required Slider killRankExp { get; init; }
    public required Image nextMedal { get; init; }

    public string monsterId => monsterType.Id();
    public ImmutableArray<int> rankCondition => MedalSteps.Of(monsterType);

    public Sprite? GetSprite() => monsterImage.Sprite;

    public void InitMedalPanel(int kills)
    {
        var medals = AchievementManager.instance.medalSprites;
        var lastStep = 0;
        foreach (var (i, step) in rankCondition.Index())
        {
            if (kills < step)
            {
                killRankExpText.Value = (kills - lastStep).Text() + "/" + (step - lastStep).Text();
                killRankExp.Value = (float)(kills - lastStep) / (step - lastStep);
                nextMedal.Sprite = medals[i];
                return;
            }

            medalImages[i / MedalSteps.GroupSize].Sprite = medals[i];
            lastStep = step;
        }

        killRankExpText.Value = "MAX";
        killRankExp.Value = 1;
    }
}
