using Hivefall.Content.Sound;

namespace Hivefall.Content.Templates.Feedback;

/// <summary>Watches the player, and lets a wound, a meal, a new level and the end be heard and felt.</summary>
/// <param name="vignette">Reddens the screen's rim after a wound, and throbs while the player is near death.</param>
sealed class PlayerCues(AudioSource speaker, SpriteRenderer vignette) : Component, ILateStep
{
    // Shares of the maximum. Less than a meal is regeneration, which makes no sound; less than a scratch is rounding.
    const float Meal = 0.04f;
    const float Scratch = 0.0001f;
    const float NearDeath = 0.3f;

    const float WoundGlow = 0.55f;
    const float GlowFadePerSecond = 1.6f;
    const float VerdictDelay = 1.3f;

    float health = 1;
    float glow;
    int level = 1;
    bool isOver;

    public void OnLateFrame()
    {
        if (!isOver) Listen();

        glow = MathF.Max(0, glow - GlowFadePerSecond * Clock.UnscaledDelta);
        var throb = health < NearDeath && !isOver ? 0.35f + 0.12f * (float)double.SinPi(2 * Clock.Time) : 0;
        vignette.Color = vignette.Color.WithAlpha(MathF.Max(glow, throb));
        vignette.Position = Camera.Position;
    }

    void Listen()
    {
        var before = health;
        health = StatusManager.instance.currentHp / StatusManager.instance.maxHp;
        if (UIManager.instance.IsGameOver) StartSequence(End());
        else if (health < before - Scratch) Wound("PlayerHurt", jolt: 0.13f);
        else if (health > before + Meal) Play("Heal");

        if (PlayerCharacter.instance.level > level) Play("LevelUp");
        level = PlayerCharacter.instance.level;
    }

    IEnumerable<Wait> End()
    {
        isOver = true;
        var isCleared = BattleManager.instance.rocketFalling;
        if (!isCleared) Wound("PlayerDeath", jolt: 0.5f);

        yield return Wait.UnscaledSeconds(VerdictDelay);
        Play(isCleared ? "Victory" : "Defeat");
    }

    void Wound(string sound, float jolt)
    {
        Play(sound);
        ScreenShake.Jolt(jolt);
        glow = WoundGlow;
    }

    void Play(string sound) => speaker.PlayOnce(Sounds.Get(sound));
}
