namespace Hivefall.Battle;

/// <summary>The hit-point bar that a boss carries.</summary>
public sealed class EnemyHp : Component
{
    const float FadeSeconds = 0.2f;

    public required SpriteRenderer hpBar { get; init; }
    public required SpriteRenderer hpBarBG { get; init; }

    public void InitEnemyHp()
    {
        hpBar.Fill = hpBarBG.Fill = 1;
        SetAlpha(1);
    }

    public void SetHp(float value) => hpBar.Fill = Math.Clamp(value, 0, 1);

    /// <summary>Fades away and goes back to its pool.</summary>
    public async GameTask FadeAlpha()
    {
        await Tween.To(Owner, () => hpBarBG.Color.A, SetAlpha, 0, FadeSeconds);
        ObjectManager.instance.PushEnemyHp(this);
    }

    void SetAlpha(float alpha) => hpBarBG.Color = hpBarBG.Color.WithAlpha(alpha);
}
