/*
 * Builds a pool for each kind of short-lived battle object from loaded templates, then steps
 * bullets, arrows, gems and coins every frame. InitObjectManager has to run before anything is
 * pulled, since the pools are null until then. An object is pulled, placed and activated, and a
 * push takes it off the field again. Food is pooled here too, but looks for the player in its own
 * physics step.
 */
namespace Hivefall.Battle;

/// <summary>Keeps the battle's small, short-lived things: pickups, enemy bullets, indicators and effects.</summary>
public sealed partial class ObjectManager : Manager<ObjectManager>, IFrameStep
{
    IReadOnlyList<ParticleEmitter> bloodEffects = [];
    ParticleEmitter healEffect = null!;
    Pool<EnemyDebuffChild> igniteDebuffStack = null!;
    Pool<EnemyDebuffChild> freezeDebuffStack = null!;
    Pool<EnemyDebuffChild> stunDebuffStack = null!;

    /// <summary>Follows the player, and carries the blood and heal effects.</summary>
    public required SceneObject effectTransform { get; init; }

    /// <summary>
    /// Reads ResourceManager's instance, so that manager must be ready first. A missing template
    /// throws here, at set-up, and not at the first drop.
    /// </summary>
    public void InitObjectManager()
    {
        var resources = ResourceManager.instance;
        // Kept beside its pool because GetObjSprite reads the gem's picture from the template.
        expGemSample = Needed(resources.LoadObject<ExpGem>, "ExpGem");
        expGemStack = PoolOf(expGemSample);
        coinStack = PoolOf(Needed(resources.LoadObject<Coin>, "Coin"));
        foodObjStack = PoolOf(Needed(resources.LoadObject<FoodObj>, "FoodObj"));
        enemyBulletStack = PoolOf(Needed(resources.LoadObject<EnemyBullet>, "EnemyBullet"));
        bulletEffectStack = new EffectPool(Needed(resources.LoadObject<ParticleEmitter>, "EnemyBulletEffect"));

        enemyHpStack = PoolOf(Needed(resources.LoadWorldUI<EnemyHp>, "EnemyHp"), worldUITransform);
        damageNumberStack = PoolOf(Needed(resources.LoadWorldUI<DamageNumber>, "DamageNumber"), worldUITransform);
        enemyArrowStack = PoolOf(Needed(resources.LoadWorldUI<EnemyArrow>, "EnemyArrow"), worldUITransform);

        igniteDebuffStack = PoolOf(Needed(resources.LoadEffect<EnemyDebuffChild>, "Ignite"));
        freezeDebuffStack = PoolOf(Needed(resources.LoadEffect<EnemyDebuffChild>, "Freeze"));
        stunDebuffStack = PoolOf(Needed(resources.LoadEffect<EnemyDebuffChild>, "Stun"));

        var bloods = Needed(resources.LoadEffect<Component>, "Bloods").Clone(effectTransform);
        bloodEffects = [.. bloods.Owner.Children.Select(child => child.Get<ParticleEmitter>()!)];
        healEffect = Needed(resources.LoadEffect<ParticleEmitter>, "Heal").Clone(effectTransform);
    }

    /// <summary>Clears the field of what the last challenge wave left.</summary>
    public void InitObjects()
    {
        // Only pickups and enemy bullets are stored; health bars, damage numbers, arrows and
        // debuffs are left as they are.
        expGemStack.PushAll();
        coinStack.PushAll();
        foodObjStack.PushAll();
        enemyBulletStack.PushAll();
    }

    public void OnFrame()
    {
        UpdateEnemyBullet();
        UpdateEnemyArrow();
        // Bullets and arrows are stepped even when the battle is not playing, while pickups and
        // the effects' position stand still.
        if (!BattleManager.instance.isPlaying) return;

        // Asked anew each frame, so a changed status counts at once. From the base of 1, shares
        // that add up to 0.5 make a radius of 1.5.
        var radius = new EventCollector { collector = 1 };
        EventManager.instance.OnCollectorCallbacks(ref radius);
        // Gems go before coins: if a gem's level-up stops the battle, the coins wait as well,
        // since UpdatePickups checks isPlaying before each pickup.
        UpdatePickups(expGemStack, radius.collector);
        UpdatePickups(coinStack, radius.collector);
        effectTransform.Position = PlayerCharacter.instance.Position;
    }

    public void RandomBlood() => Dice.Looks.Pick(bloodEffects).Play();

    public void Heal()
    {
        healEffect.Clear();
        healEffect.Play();
    }

    public EnemyDebuffChild PullIgniteDebuff() => igniteDebuffStack.Pull();
    public EnemyDebuffChild PullFreezeDebuff() => freezeDebuffStack.Pull();
    public EnemyDebuffChild PullStunDebuff() => stunDebuffStack.Pull();
    public void PushIgniteDebuff(EnemyDebuffChild effect) => igniteDebuffStack.Push(effect);
    public void PushFreezeDebuff(EnemyDebuffChild effect) => freezeDebuffStack.Push(effect);
    public void PushStunDebuff(EnemyDebuffChild effect) => stunDebuffStack.Push(effect);

    static ITemplate<T> Needed<T>(Func<string, ITemplate<T>?> load, string id) where T : Component =>
        load(id) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} template \"{id}\".");

    static Pool<T> PoolOf<T>(ITemplate<T> template, SceneObject? parent = null) where T : Component =>
        new(() => template.Clone(parent));

    /// <summary>
    /// The position is set before the object is activated, or it could appear for a moment where it
    /// was last used. The item is returned so that callers can chain its Init method, which
    /// therefore runs on an active object.
    /// </summary>
    static T Shown<T>(T item, Vector2 position) where T : Component
    {
        item.Position = position;
        item.Owner.IsActive = true;
        return item;
    }
}
