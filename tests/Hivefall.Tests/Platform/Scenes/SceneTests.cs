/*
 * Checks the life of scene objects: when components are created, started, stepped and destroyed,
 * and how loads, templates, parents and failures affect that. Witness components write each event
 * into the story list they share, and the tests compare its text and order. Build makes an object
 * around a Witness without adding it to the scene, so a test decides when its life begins.
 */
namespace Hivefall.Tests.Platform.Scenes;

public sealed class SceneTests : EngineTest
{
    readonly List<string> story = [];

    sealed class Witness(string name, List<string> story) : Component, IFrameStep
    {
        public Action? EachFrame { get; set; }
        public Action? Disabled { get; init; }

        public void OnFrame()
        {
            story.Add($"{name} frame");
            EachFrame?.Invoke();
        }

        protected override void OnCreate() => story.Add($"{name} create");

        protected override void OnStart() => story.Add($"{name} start");

        /// <summary>
        /// Writes nothing into the story, but lets a test act in the middle of a deactivation.
        /// </summary>
        protected override void OnDisable() => Disabled?.Invoke();

        protected override void OnDestroy() => story.Add($"{name} destroy");
    }

    Witness Build(string name, bool active = true) =>
        new SceneObject(name) { IsActive = active }.Add(new Witness(name, story));

    [Fact]
    public void A_load_spares_kept_objects_and_creates_everything_before_it_starts_anything()
    {
        Scene.Keep(Scene.Add(Build("kept").Owner));
        Scene.Add(Build("old").Owner);
        Scene.Register(1, () => [Build("a").Owner, Build("b").Owner]);

        var load = Scene.LoadAsync(1);
        while (!load.IsDone) RunFrames();

        // Only the last five entries are compared, because the kept and old objects may step any
        // number of times while the load runs.
        Assert.Equal(["old destroy", "a create", "b create", "a start", "b start"], story[^5..]);
        Assert.Equal(["kept", "a", "b"], Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void An_active_template_is_created_when_cloned_and_an_inactive_one_when_first_activated()
    {
        var sleeper = Template.Of(() => Build("sleeper", active: false)).Clone();
        Template.Of(() => Build("awake")).Authored.Clone();
        // Building the authored objects writes nothing, and neither does cloning the inactive one.
        // The awake clone alone has been created.
        Assert.Equal(["awake create"], story);

        sleeper.Owner.IsActive = true;
        RunFrames();

        // The awake one was created first, so it starts and steps first. Both start before either
        // has its first step.
        Assert.Equal(["sleeper create", "awake start", "sleeper start", "awake frame", "sleeper frame"], story[1..]);
    }

    [Fact]
    public void A_failing_step_is_logged_and_the_frame_goes_on()
    {
        // Spawned first, so that its failure comes before the other's step and could cut the frame
        // short.
        Spawn(new Witness("a", story) { EachFrame = () => throw new InvalidOperationException("broken") });
        Spawn(new Witness("b", story));

        RunFrames();

        Assert.Equal("b frame", story[^1]);
        Assert.StartsWith("broken", Assert.Single(Errors.Take()), StringComparison.Ordinal);
    }

    [Fact]
    public void An_object_pooled_and_reused_within_a_frame_still_gets_one_step_a_frame()
    {
        var pooled = Spawn(new Witness("a", story));
        pooled.Owner.IsActive = false;
        pooled.Owner.IsActive = true;

        RunFrames(2);

        // Switching off and on before the first frame must neither repeat the start nor enter the
        // object twice for steps, which would give four frame entries here.
        Assert.Equal(["a create", "a start", "a frame", "a frame"], story);
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_leave_it_without_moving()
    {
        var child = new SceneObject("child") { LocalPosition = new Vector2(1, 0) };
        var parent = Scene.Add(new SceneObject("parent", child) { LocalScale = new Vector2(2) });
        Assert.Equal(new Vector2(2, 0), child.Position);

        (parent.Position, parent.Rotation) = (new Vector2(5, 5), 90);
        child.SetParent(null, keepWorldPose: true);
        parent.Destroy();

        // The child's offset of 1 is doubled by the parent's scale and turned by 90 degrees to (0,
        // 2), which puts it at (5, 7). Having left, it takes over that pose and outlives the
        // parent.
        Assert.True(Vector2.Distance(new Vector2(5, 7), child.Position) < 1e-4f);
        Assert.Equal((90, new Vector2(2), true), (child.Rotation, child.Scale, child.IsLive));
    }

    [Fact]
    public void A_folder_includes_its_subfolders_but_not_a_neighbour_with_a_longer_name()
    {
        // Traitor begins with the same letters as Trait, so a comparison that ignored the slash
        // would find it too.
        foreach (var path in new[] { "Trait/B", "Trait/Status/A", "Traitor/C" })
            ResourceStore.AddTemplate(path, () => Build(path));

        Assert.Equal(["Trait/B", "Trait/Status/A"],
            ResourceStore.LoadAll<Component>("Trait/").Select(t => t.Authored.Owner.Name));
    }

    [Fact]
    public void A_scene_that_cannot_be_built_is_logged_once_and_the_old_one_plays_on()
    {
        var old = Spawn(new Witness("old", story));
        Scene.Register(1, () => throw new InvalidOperationException("broken"));

        Scene.Load(1);
        // Three frames, so that a load tried again in each would log more than one error.
        RunFrames(3);

        Assert.True(old.IsRunning);
        Assert.StartsWith("broken", Assert.Single(Errors.Take()), StringComparison.Ordinal);
    }

    [Fact]
    public void A_child_that_takes_its_parent_with_it_hears_of_its_own_end_once()
    {
        var parent = Scene.Add(new SceneObject("parent"));
        // Destroying the child disables it, which destroys the parent, which comes back to the
        // child while its own end is still under way. The story must still hold one destroy.
        var child = parent.Add(new SceneObject("child", new Witness("child", story) { Disabled = parent.Destroy }));

        child.Destroy();

        Assert.Equal(["child create", "child destroy"], story);
    }

    [Fact]
    public void A_destroyed_object_does_not_come_back_as_a_root_that_no_load_could_remove()
    {
        var gone = Scene.Add(new SceneObject("gone"));
        gone.Destroy();

        Assert.Throws<InvalidOperationException>(() => Scene.Add(gone));
    }
}
