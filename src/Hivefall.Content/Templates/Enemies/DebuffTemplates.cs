using Hivefall.Content.Art;

namespace Hivefall.Content.Templates.Enemies;

/// <summary>The flames, the ice and the sparks that sit on an enemy.</summary>
static class DebuffTemplates
{
    public static void Register()
    {
        Add("Ignite", root => new Ignite { ignitePs = root.Add(new ParticleEmitter(EnemyParticles.Flames)) });
        Add("Stun", root => new Stun { stunPs = root.Add(new ParticleEmitter(EnemyParticles.Sparks)) });
        Add("Freeze", root =>
        {
            var ice = Sprites.Get("Effects/IceBlock");
            root.Add(new SpriteRenderer { Sprite = ice, Color = Color.White.WithAlpha(0.5f) });
            return new Freeze();
        });
    }

    static void Add(string name, Func<SceneObject, EnemyDebuffChild> rule) =>
        ResourceStore.AddTemplate("Prefabs/Effects/" + name, () =>
        {
            var root = new SceneObject(name, new FitsItsEnemy()) { IsActive = false };
            return root.Add(rule(root));
        });

    /// <summary>Takes the size of the enemy that it is put on, and is drawn just in front of it.</summary>
    sealed class FitsItsEnemy : Component
    {
        const float DrawnForRadius = 0.3f;

        protected override void OnEnable()
        {
            if (Owner.Parent?.Get<EnemyCharacter>() is not { } enemy) return;

            Owner.LocalScale = new Vector2(enemy.enemyType.Radius() / DrawnForRadius);
            var (look, body) = (Owner.Get<Drawable>()!, enemy.sprite);
            (look.Layer, look.SortsWith, look.Order) = (body.Layer, body.SortsWith, (sbyte)(body.Order + 1));
        }
    }
}
