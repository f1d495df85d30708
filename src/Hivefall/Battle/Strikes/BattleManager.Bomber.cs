namespace Hivefall.Battle;

// The bomber's sweep that ends a challenge wave.
public sealed partial class BattleManager
{
    const float SweepSeconds = 1;
    const float RunUp = 10;
    const float BombSpacing = 5;

    public required SceneObject bomber { get; init; }
    public required ITemplate<ParticleEmitter> bombPs { get; init; }

    /// <summary>The sweep has been called in. It stays set until the next wave starts.</summary>
    public bool bombering { get; private set; }

    EffectPool bombStack => field ??= new EffectPool(bombPs);

    public ParticleEmitter PullBombPs() => bombStack.Pull();

    public void PushBombPs(ParticleEmitter effect) => bombStack.Push(effect);

    /// <summary>
    /// The cells of a grid over the view: the middle column, then each pair of columns further out, each pair
    /// starting on its middle row. The last is the bottom left one, whose bomb kills all that remain.
    /// </summary>
    static IEnumerable<Vector2> BombCells()
    {
        var (columns, rows) = ((int)(View.HalfExtent.X / BombSpacing), (int)(View.HalfExtent.Y / BombSpacing));
        foreach (var row in Outwards(rows)) yield return new Vector2(0, row);

        for (var column = 1; column <= columns; column++)
        {
            yield return new Vector2(column, 0);
            yield return new Vector2(-column, 0);
            foreach (var side in (int[])[column, -column])
                foreach (var row in Outwards(rows).Skip(1)) yield return new Vector2(side, row);
        }

        static IEnumerable<int> Outwards(int last) =>
            Enumerable.Range(1, last).SelectMany(step => new[] { step, -step }).Prepend(0);
    }

    async GameTask BomberLaunching()
    {
        bombering = true;
        var player = PlayerCharacter.instance;
        var reach = new Vector2(View.HalfExtent.X + RunUp, 0);
        bomber.Position = player.Position + reach;
        bomber.IsActive = true;
        foreach (var cell in BombCells())
        {
            var jitter = new Vector2(Dice.Rules.Float(-1, 1), Dice.Rules.Float(-1, 1));
            PullBombPs().Position = player.Position + cell * BombSpacing + jitter;
        }

        _ = bomber.MoveTo(player.Position - reach, SweepSeconds).Eased(Ease.Linear);
        SoundManager.instance.StartFlyBySound();
        await Wait.Seconds(0.5f).Unless(Lifetime);

        var (first, last) = (player.Position.X + reach.X, player.Position.X - reach.X);
        _ = Tween.To(Owner, () => first, SetOffBombs, last, SweepSeconds).Eased(Ease.Linear);
        await Wait.Seconds(0.25f).Unless(Lifetime);
        _ = SoundManager.instance.EndFlyBySound();
        await Wait.Seconds(0.25f).Unless(Lifetime);
        bomber.IsActive = false;
        await Wait.Seconds(1.5f).Unless(Lifetime);

        while (bombStack.Live.Count > 0) PushBombPs(bombStack.Live[^1]);
        while (IsPaused) await Wait.NextFrame.Unless(Lifetime);
        if (isPlaying) _ = ChallengeManager.instance.BattleEnd();
    }

    void SetOffBombs(float launchX)
    {
        var pss = bombStack.Live;
        for (var i = pss.Count - 1; i >= 0; i--)
        {
            if (pss[i].Position.X < launchX || pss[i].IsPlaying) continue;

            pss[i].Play();
            EnemyManager.instance.ChallengeWaveEnd(pss[i].Position.X - BombSpacing / 2, isLast: i == pss.Count - 1);
            SoundManager.instance.ExplosionSound();
        }
    }
}
