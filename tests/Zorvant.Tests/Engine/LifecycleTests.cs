
/*
 * Checks the order of component callbacks, how activation, enabling, time scale and exceptions
 * affect them, and also component lookups and world poses. Probe writes the name of each callback
 * to a list, and the tests compare that list after driving the inherited runtime by ticks or
 * frames.
 */
namespace Zorvant.Tests.Engine;

public class LifecycleTests : EngineFixture
{
    private sealed class Probe : Component
    {
        public readonly List<string> Calls = new();
        protected internal override void Awake() => Calls.Add("awake");
        protected internal override void OnEnable() => Calls.Add("enable");
        protected internal override void Start() => Calls.Add("start");
        protected internal override void FixedUpdate() => Calls.Add("fixed");
        protected internal override void Update() => Calls.Add("update");
        protected internal override void LateUpdate() => Calls.Add("late");
        protected internal override void OnDisable() => Calls.Add("disable");
        protected internal override void OnDestroy() => Calls.Add("destroy");
    }

    private sealed class Thrower : Component
    {
        public int Updates;
        protected internal override void Update()
        {
            // Counted before the throw, so the count shows how often Update was entered although
            // no call completes.
            Updates++;
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void Order_of_callbacks_over_a_life()
    {
        var obj = new SceneObject("a");
        var p = obj.AddComponent<Probe>();
        Assert.Equal(new[] { "awake", "enable" }, p.Calls);

        // Start waits for the first tick and does not run in AddComponent. A tick of 0.02 seconds
        // holds exactly one fixed step, which comes before Update.
        Runtime.Tick(0.02f);
        Assert.Equal(new[] { "awake", "enable", "start", "fixed", "update", "late" }, p.Calls);

        p.Calls.Clear();
        obj.SetActive(false);
        // This tick runs while the object is inactive and must add nothing. Start is also missing
        // from the list below, because it does not run again on reactivation.
        Runtime.Tick(0.02f);
        obj.SetActive(true);
        SceneObject.Destroy(obj);
        Assert.Equal(new[] { "disable", "enable", "disable", "destroy" }, p.Calls);
    }

    private sealed class ChildReader : Component
    {
        public Probe? Child;
        public bool ChildAliveOnDisable;
        /// <summary>
        /// Records whether the child's probe is still alive at the moment the parent is disabled.
        /// The flag begins as false, so the test also fails if OnDisable is not called.
        /// </summary>
        protected internal override void OnDisable() => ChildAliveOnDisable = Child is { IsDestroyed: false };
    }

    [Fact]
    public void Destroying_a_tree_disables_everything_before_destroying_anything()
    {
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent);
        var probe = child.AddComponent<Probe>();
        var reader = parent.AddComponent<ChildReader>();
        reader.Child = probe;
        SceneObject.Destroy(parent);
        Assert.True(reader.ChildAliveOnDisable);
        Assert.Equal(new[] { "awake", "enable", "disable", "destroy" }, probe.Calls);
        Assert.True(child.IsDestroyed);
    }

    [Fact]
    public void Inactive_parent_delays_awake_until_activation_and_cascades()
    {
        var parent = new SceneObject("parent");
        // The parent is switched off before the child exists, so the child is held back by its
        // parent alone and not by its own state.
        parent.SetActive(false);
        var child = new SceneObject("child", parent);
        var p = child.AddComponent<Probe>();
        Assert.Empty(p.Calls);
        Assert.False(child.ActiveInHierarchy);

        parent.SetActive(true);
        Assert.Equal(new[] { "awake", "enable" }, p.Calls);
        parent.SetActive(false);
        Assert.Equal("disable", p.Calls[^1]);
    }

    [Fact]
    public void Disabled_component_gets_no_steps_and_starts_when_enabled()
    {
        var p = new SceneObject("a").AddComponent<Probe>();
        // Awake has already run in AddComponent; only Start is still owed, and it waits for the
        // first tick with the component enabled.
        p.Enabled = false;
        Runtime.Tick(0.02f);
        Assert.DoesNotContain("start", p.Calls);
        p.Enabled = true;
        Runtime.Tick(0.02f);
        Assert.Contains("start", p.Calls);
        Assert.Contains("update", p.Calls);
    }

    /// <summary>
    /// The steps follow scaled time: 60 frames at 0.3 make 0.3 seconds of game time, and 0.3 / 0.02
    /// = 15 steps. Update runs once a frame whatever the scale, so it stays at 60 even when time
    /// stands still.
    /// </summary>
    [Theory]
    [InlineData(1f, 50)]
    [InlineData(0.3f, 15)]
    [InlineData(0f, 0)]
    public void Fixed_steps_follow_the_time_scale(float scale, int expectedSteps)
    {
        Time.TimeScale = scale;
        var p = new SceneObject("a").AddComponent<Probe>();
        Runtime.RunFrames(60); // one second at 60 frames
        Assert.InRange(p.Calls.Count(c => c == "fixed"), expectedSteps - 1, expectedSteps + 1);
        Assert.Equal(60, p.Calls.Count(c => c == "update"));
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_and_the_game_goes_on()
    {
        var errors = new List<string>();
        void OnLog(LogLevel l, string m) { if (l == LogLevel.Error) errors.Add(m); }
        Log.Written += OnLog;
        try
        {
            var t = new SceneObject("t").AddComponent<Thrower>();
            var p = new SceneObject("p").AddComponent<Probe>();
            Frames(3);
            // Three updates in three frames show that a component that throws is not switched off,
            // and the probe's count shows that others still get their turn.
            Assert.Equal(3, t.Updates);
            Assert.Equal(3, p.Calls.Count(c => c == "update"));
            Assert.Contains(errors, e => e.Contains("boom"));
        }
        finally { Log.Written -= OnLog; }
    }

    [Fact]
    public void Component_lookups_cover_self_children_and_parents_including_inactive()
    {
        var root = new SceneObject("root");
        var mid = new SceneObject("mid", root);
        var leaf = new SceneObject("leaf", mid);
        var p = leaf.AddComponent<Probe>();
        // This makes the leaf inactive through its ancestor. The default lookups then skip it,
        // while FindDescendant and the path lookup FindChild still find it.
        mid.SetActive(false);

        Assert.Null(root.GetComponentInChildren<Probe>());
        Assert.Same(p, root.GetComponentInChildren<Probe>(includeInactive: true));
        Assert.Same(leaf, root.FindDescendant("leaf"));
        Assert.Same(leaf, root.FindChild("mid/leaf"));
        Assert.Null(SceneObject.Find("leaf"));
        Assert.Same(leaf, Runtime.Scenes.FindObject("leaf", includeInactive: true));
        // The leaf carries the probe itself, but counts as inactive because of mid.
        Assert.Null(leaf.GetComponentInParent<Probe>(includeInactive: false));
    }

    [Fact]
    public void World_pose_composes_through_parents()
    {
        var root = new SceneObject("root");
        root.Transform.LocalPosition = new Microsoft.Xna.Framework.Vector3(2, 1, 0);
        root.Transform.LocalRotation = 90f;
        var child = new SceneObject("child", root);
        child.Transform.LocalPosition = new Microsoft.Xna.Framework.Vector3(1, 0, 0);

        // The root's 90 degrees turn the child's local (1, 0) into (0, 1); adding the root's (2,
        // 1) gives (2, 2).
        var p = child.Transform.Position2;
        Assert.Equal(2f, p.X, 4);
        Assert.Equal(2f, p.Y, 4);
        Assert.Equal(90f, child.Transform.Rotation, 4);

        // The way back: (2, 4) - (2, 1) = (0, 3), which turned by -90 degrees is the local
        // position (3, 0).
        child.Transform.Position2 = new Microsoft.Xna.Framework.Vector2(2, 4);
        Assert.Equal(3f, child.Transform.LocalPosition.X, 4);
        Assert.Equal(0f, child.Transform.LocalPosition.Y, 4);
    }
}
