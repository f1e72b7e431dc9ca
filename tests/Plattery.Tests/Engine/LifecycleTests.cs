/*
 * Checks the rules game objects and their components live by: when lifecycle calls come, how often
 * the physics step runs, how sleeping parents hold back their children, how positions compose and
 * what a copy of a template owns. Tests build objects in an EngineFixture world, advance it by
 * frames or seconds, and read the calls a Recorder has listed.
 */
using System.Numerics;
using Plattery.Engine;

namespace Plattery.Tests.Engine;

public class LifecycleTests
{
    [Fact]
    public void CallbacksRunInLifecycleOrderAndDestroyWaitsForTheFrameEnd()
    {
        var world = new EngineFixture();
        var detached = new GameObject("Built");
        var recorder = detached.AddComponent<Recorder>();
        Assert.Empty(recorder.Calls);

        // Entering the world runs Awake and OnEnable at once, within this call; Start waits for
        // the next frame.
        detached.SetParent(world.Root);
        Assert.Equal(new[] { "Awake", "OnEnable" }, recorder.Calls);

        world.Host.StepFrames(1);
        // Physics steps follow elapsed time, not frames, so they are left out of the order.
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update" }, recorder.Calls.Where(c => c != "FixedUpdate"));

        detached.SetActive(false);
        detached.SetActive(true);
        // Only marks the object. It still gets one more Update in the coming frame, then OnDisable
        // and OnDestroy; switching it off and on before brought no second Start.
        GameObject.Destroy(detached);
        Assert.False(detached.IsDestroyed);
        world.Host.StepFrames(1);

        Assert.True(detached.IsDestroyed);
        Assert.Null(world.Host.Find("Root/Built"));
        Assert.Equal(new[] { "OnDisable", "OnEnable", "Update", "OnDisable", "OnDestroy" },
            recorder.Calls.Skip(4).Where(c => c != "FixedUpdate"));
    }

    [Fact]
    public void PhysicsStepRunsEveryFiftiethOfASecondOfScaledTime()
    {
        var world = new EngineFixture();
        var recorder = world.Spawn("Body").AddComponent<Recorder>();
        world.Host.StepSeconds(1.0);
        Assert.Equal(50, recorder.Calls.Count(c => c == "FixedUpdate"));

        // With time stopped, a further second adds no physics step and the count stays at 50.
        Time.TimeScale = 0f;
        world.Host.StepSeconds(1.0);
        Assert.Equal(50, recorder.Calls.Count(c => c == "FixedUpdate"));
    }

    [Fact]
    public void InactiveParentKeepsChildrenAsleepUntilActivated()
    {
        var world = new EngineFixture();
        var parent = new GameObject("Popup");
        // Switched off before it joins the world, so the child is not even woken on entry. Awake
        // comes only with the activation further down.
        parent.SetActive(false);
        var child = new GameObject("Button", parent);
        var recorder = child.AddComponent<Recorder>();
        parent.SetParent(world.Root);
        world.Host.StepFrames(2);
        Assert.Empty(recorder.Calls);
        Assert.False(child.ActiveInHierarchy);

        parent.SetActive(true);
        Assert.True(child.ActiveInHierarchy);
        Assert.Equal(new[] { "Awake", "OnEnable" }, recorder.Calls);
    }

    [Fact]
    public void WorldPositionComposesParentPositionAndScale()
    {
        var world = new EngineFixture();
        var parent = world.Spawn("Parent");
        parent.LocalPosition = new Vector3(1, 2, 0);
        parent.LocalScale = new Vector3(2, 2, 1);
        var child = world.Spawn("Child", parent);
        // The parent's scale applies to the local position before its own position is added: 1 + 2
        // * 1 = 3 and 2 + 2 * 1 = 4.
        child.LocalPosition = new Vector3(1, 1, 0);
        Assert.Equal(new Vector3(3, 4, 0), child.Position);

        // To stay in place under the unscaled root, the child takes the parent's scale of 2 into
        // its own local scale.
        child.SetParent(world.Root, worldPositionStays: true);
        Assert.Equal(new Vector3(3, 4, 0), child.Position);
        Assert.Equal(new Vector3(2, 2, 1), child.LocalScale);
    }

    [Fact]
    public void TemplatesCopyDeeplyAndRebindReferencesAndHandlers()
    {
        var world = new EngineFixture();
        var template = new GameObject("Popup");
        var close = new GameObject("Close", template);
        var counter = template.AddComponent<ClickCounter>();
        // This reference and the click handler both point into the template's tree, so the copy
        // must have them redirected to its own nodes.
        counter.Target = close;
        close.AddComponent<Button>().OnClick(counter.Count);
        close.Size = new Vector2(1, 1);

        var copy = GameObject.Instantiate(template, world.Root);
        var copiedCounter = copy.GetComponent<ClickCounter>()!;
        Assert.Same(copy.Find("Close"), copiedCounter.Target);
        Assert.NotSame(counter.Seen, copiedCounter.Seen);

        // The template was never put in the world, so this path can only lead to the copy. The
        // click must count there and leave the template at zero.
        Assert.True(world.Host.Tap("Root/Popup/Close"));
        Assert.Equal(1, copiedCounter.Clicks);
        Assert.Equal(0, counter.Clicks);
    }

    /// <summary>
    /// Holds a reference into the tree, a collection and a plain value, which a copy has to treat
    /// differently.
    /// </summary>
    private sealed class ClickCounter : Component
    {
        public GameObject? Target;
        public List<int> Seen = new();
        public int Clicks;

        public void Count() => Clicks++;
    }
}
