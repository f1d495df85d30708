using Hivefall.Content.Art;

namespace Hivefall.Content.Templates.Enemies;

/// <summary>The flames, the ice and the sparks that sit on an enemy.</summary>
static class DebuffTemplates
{
    // No larger than the body that it holds: half of a crowd can be frozen at once.
    static readonly Vector2 IceSize = new(0.8f, 0.9f);

    public static void Register()
    {
        Add("Ignite", root => new Ignite { ignitePs = root.Add(new ParticleEmitter(EnemyParticles.Flames)) });
        Add("Stun", root => new Stun { stunPs = root.Add(new ParticleEmitter(EnemyParticles.Sparks)) });
        Add("Freeze", root =>
        {
            var ice = Sprites.Get("Effects/IceBlock");
            root.Add(new SpriteRenderer { Sprite = ice, Size = IceSize, Color = Color.White.WithAlpha(0.6f) });
            return new Freeze();
        });
    }

    static void Add(string name, Func<SceneObject, EnemyDebuffChild> rule) =>
        ResourceStore.AddTemplate("Prefabs/Effects/" + name, () =>
        {
            var root = new SceneObject(name, new FitsItsEnemy()) { IsActive = false };
            return root.Add(rule(root));
        });

    /// <summary>Takes its enemy's size, is drawn just in front of it, and hides while it is dead or buried.</summary>
    sealed class FitsItsEnemy : Component, ILateStep
    {
        const float DrawnForRadius = 0.3f;

        // Any larger, and a boss would vanish under its flames and its ice.
        const float LargestScale = 2.5f;

        Drawable Look => field ??= Owner.Get<Drawable>()!;
        EnemyCharacter Enemy => Owner.Parent!.Get<EnemyCharacter>()!;

        public void OnLateFrame()
        {
            // The SandWorm itself stays at the origin, so its head wears the look.
            var wearer = Enemy is SandWorm worm ? worm.bodies[0] : Enemy;
            if (wearer is SandWormBody) Owner.Position = wearer.Position;
            Look.Enabled = !wearer.IsDead();
        }

        protected override void OnEnable()
        {
            var body = Enemy.sprite;
            Owner.LocalScale = new Vector2(MathF.Min(Enemy.enemyType.Radius() / DrawnForRadius, LargestScale));
            (Look.Layer, Look.SortsWith, Look.Order) = (body.Layer, body.SortsWith, (sbyte)(body.Order + 1));
            Look.Enabled = true;
        }
    }
}
