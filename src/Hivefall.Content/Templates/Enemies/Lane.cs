using Hivefall.Content.Art;

namespace Hivefall.Content.Templates.Enemies;

/// <summary>A warning on the ground along the line on which something is about to come.</summary>
/// <param name="course">Where it starts, where it ends and how near the danger is from 0 to 1; none hides it.</param>
sealed class Lane(SpriteRenderer strip, float width, Func<(Vector2 From, Vector2 To, float Urgency)?> course)
    : Component, ILateStep
{
    public static SceneObject Build(float width, Func<(Vector2 From, Vector2 To, float Urgency)?> course)
    {
        var strip = new SpriteRenderer { Sprite = Sprites.Get("Effects/Lane"), Layer = DrawLayers.Marks };
        return new SceneObject(nameof(Lane), strip, new Lane(strip, width, course));
    }

    public void OnLateFrame()
    {
        var now = course();
        strip.Enabled = now.HasValue;
        if (now is not var (from, to, urgency)) return;

        (Position, Owner.Rotation) = ((from + to) / 2, (to - from).Angle());
        strip.Size = new Vector2(Vector2.Distance(from, to) / Owner.Scale.X, width);
        strip.Color = Palette.Red[2].WithAlpha(urgency);
    }
}
