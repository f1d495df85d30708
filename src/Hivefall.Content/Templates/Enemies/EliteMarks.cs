/*
 * Walks the list of living enemies late in each frame and lends a ring to each elite, from a pool
 * that grows to the largest number needed at once. Rings belong to no enemy: the next frame may
 * give one to another elite.
 */
using Hivefall.Content.Art;

namespace Hivefall.Content.Templates.Enemies;

/// <summary>Lays a pulsing ring under every elite, whose size alone is lost in a crowd of several kinds.</summary>
sealed class EliteMarks : Component, ILateStep
{
    const float WidthPerRadius = 4.4f;
    const float Flatness = 0.5f;
    const float PulseSpeed = 6;

    readonly List<SpriteRenderer> rings = [];

    public void OnLateFrame()
    {
        // The opacity swings between 0.6 and 1, about once a second (2π / 6 ≈ 1.05).
        var color = Palette.Yellow[2].WithAlpha(0.8f + 0.2f * MathF.Sin(PulseSpeed * (float)Clock.Time));
        var enemies = EnemyManager.instance.enemyCharacters;
        var used = 0;
        for (var i = 0; i < enemies.Count; i++)
        {
            if (enemies[i] is not { isElite: true, isDead: false } elite) continue;

            if (used == rings.Count) rings.Add(NewRing());
            var (ring, kind, scale) = (rings[used++], elite.enemyType, elite.Owner.Scale.X);
            ring.Position = elite.Position + kind.Feet() * scale;
            // A radius of 0.3 at scale 1 gives a ring 1.32 wide and 0.66 high.
            ring.Size = new Vector2(1, Flatness) * kind.Radius() * scale * WidthPerRadius;
            ring.Color = color;
        }

        // Rings left over from a fuller frame are hidden and kept for reuse.
        for (var i = 0; i < rings.Count; i++) rings[i].Enabled = i < used;
    }

    SpriteRenderer NewRing() => Owner.Add(Rig.Picture("Effects/Ring", DrawLayers.Shadows, order: 1).At(0, 0));
}
