/*
 * Checks that an ObjectPool hands out copies that behave like new ones while reusing the old
 * objects. Visit is a component with a field of each kind that must be reset, shared or
 * redirected, and Template builds the small tree it sits on. A test typically takes a copy,
 * changes or uses it, gives it back and steps a frame, since Give takes effect only at the frame's
 * end, and then takes again to compare. The later tests cover trees that changed, sounds,
 * templates that live in the world and fields the pool refuses.
 */
using System.Collections;
using System.Numerics;
using Plattery.Engine;

namespace Plattery.Tests.Engine;

public class ObjectPoolTests
{
    /// <summary>A shared record a template points at, as recipes and sprites are shared.</summary>
    private sealed record Recipe(string Name);

    /// <summary>Lifecycle calls written down outside the copy, which keeps no list of its own across uses.</summary>
    private sealed class CallLog
    {
        public List<string> Calls { get; } = new();
    }

    /// <summary>A visit's worth of state of every kind a component keeps: values, collections, references into its tree and out of it, a handler.</summary>
    private sealed class Visit : Component
    {
        public int served;
        public string mood = "calm";
        public List<int> orders = new();
        /// <summary>
        /// Starts as two zeros, so a value left in a slot by the last use is easy to see.
        /// </summary>
        public int[] slots = new int[2];
        public GameObject? banner;
        public Visit? self;
        public Recipe? recipe;
        public Action? onServed;
        /// <summary>
        /// Copies keep the template's own log instead of getting a new one, so the calls of every
        /// use end up in one list that tests read from the template.
        /// </summary>
        public CallLog log = new();
        public int ticks, repeats, routineSteps;

        public void Serve() => served++;

        protected override void Awake() => log.Calls.Add("Awake");
        protected override void OnEnable() => log.Calls.Add("OnEnable");
        protected override void Start() => log.Calls.Add("Start");
        protected override void OnDisable() => log.Calls.Add("OnDisable");
        protected override void OnDestroy() => log.Calls.Add("OnDestroy");

        /// <summary>
        /// Starts one of each kind of delayed work: a single call after a second, a repeating call,
        /// a routine and a two-second tween on the banner. The component must be in the world and
        /// have its banner set.
        /// </summary>
        public void Busy()
        {
            Invoke(() => ticks++, 1f);
            InvokeRepeating(() => repeats++, 0.1f, 0.1f);
            StartRoutine(Steps());
            banner!.MoveLocalXBy(5f, 2f);
        }

        private IEnumerator Steps()
        {
            // Never ends by itself, so the step count stands still only if the pool stops the
            // routine.
            while (true)
            {
                routineSteps++;
                yield return null;
            }
        }
    }

    private static GameObject Template(Recipe recipe)
    {
        var root = new GameObject("Guest") { Tag = "Player", LocalPosition = new Vector3(1, 2, 0) };
        var banner = new GameObject("Banner", root);
        // Off in the template, so a copy that had its banner switched on shows whether the active
        // state is reset.
        banner.SetActive(false);
        _ = new GameObject("Face", root);
        var visit = root.AddComponent<Visit>();
        visit.orders.Add(7);
        visit.banner = banner;
        visit.self = visit;
        visit.recipe = recipe;
        // Bound to the template's own component; in a copy it must call the copy's Serve instead.
        visit.onServed = visit.Serve;
        return root;
    }

    [Fact]
    public void AGivenBackCopyComesBackAsTheTemplateWithItsOwnNodesAndCollections()
    {
        var world = new EngineFixture();
        var recipe = new Recipe("soup");
        var template = Template(recipe);
        var pool = new ObjectPool(template);

        var first = pool.Take(world.Root);
        var visit = first.GetComponent<Visit>()!;
        // From here on the copy is changed in its values, collections, references, name, transform
        // and active states, so that each has something to be restored from.
        visit.onServed!();
        visit.mood = "angry";
        visit.orders.Add(9);
        visit.slots[1] = 4;
        visit.recipe = new Recipe("other");
        first.Name = "Renamed";
        first.LocalPosition = new Vector3(5, 5, 0);
        first.AnimOffset = new Vector3(0, 1, 0);
        first.Find("Banner")!.SetActive(true);
        visit.Enabled = false;
        pool.Give(first);
        world.Host.StepFrames(1);
        Assert.Null(world.Host.Find("Root/Renamed"));
        // The object is kept for reuse but counts as dead meanwhile, so references held from the
        // last use can be told apart from live ones.
        Assert.False(first.IsAlive());
        Assert.False(visit.IsAlive());

        var again = pool.Take(world.Root);
        // The very same object returns, and the pool has still made only one.
        Assert.Same(first, again);
        Assert.True(visit.IsAlive());
        Assert.Equal(1, pool.MadeCount);
        var banner = again.Find("Banner")!;
        Assert.Equal(("Guest", "Player", new Vector3(1, 2, 0), Vector3.Zero, false), (again.Name, again.Tag, again.LocalPosition, again.AnimOffset, banner.ActiveSelf));
        Assert.True(visit.Enabled);
        Assert.Equal((0, "calm"), (visit.served, visit.mood));
        Assert.Equal(new[] { 7 }, visit.orders);
        Assert.Equal(new[] { 0, 0 }, visit.slots);
        // Equal content is not enough: a list shared with the template would let one visit's
        // orders reach all later copies.
        Assert.NotSame(template.GetComponent<Visit>()!.orders, visit.orders);
        Assert.NotSame(template.GetComponent<Visit>()!.slots, visit.slots);
        Assert.Same(banner, visit.banner);
        Assert.Same(visit, visit.self);
        // The recipe lies outside the tree, so the replaced reference goes back to the shared
        // record itself, not to a copy of it.
        Assert.Same(recipe, visit.recipe);
        visit.onServed!();
        Assert.Equal(1, visit.served);
        Assert.Equal(0, template.GetComponent<Visit>()!.served);
    }

    [Fact]
    public void GivingBackEndsTheLifeAsDestroyingDoesAndTakingStartsItAgain()
    {
        var world = new EngineFixture();
        var template = Template(new Recipe("soup"));
        var log = template.GetComponent<Visit>()!.log;
        var pool = new ObjectPool(template);
        var copy = pool.Take(world.Root);
        world.Host.StepFrames(1);
        pool.Give(copy);
        // Give alone triggers no calls; the closing ones come at the end of the frame.
        Assert.Equal(new[] { "Awake", "OnEnable", "Start" }, log.Calls);
        world.Host.StepFrames(1);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "OnDisable", "OnDestroy" }, log.Calls);

        pool.Take(world.Root);
        world.Host.StepFrames(1);
        // The first three calls belong to the first life. A reused copy runs Awake and Start
        // again, as a new object would.
        Assert.Equal(new[] { "OnDisable", "OnDestroy", "Awake", "OnEnable", "Start" }, log.Calls.Skip(3));
    }

    [Fact]
    public void CallsRoutinesAndTweensOfTheLastUseStopAndDoNotComeBackWithTheNextOne()
    {
        var world = new EngineFixture();
        var pool = new ObjectPool(Template(new Recipe("soup")));
        var copy = pool.Take(world.Root);
        world.Host.StepFrames(1);
        copy.GetComponent<Visit>()!.Busy();
        // Half a second leaves everything unfinished: the single call is not yet due, the tween is
        // a quarter through and the repeating call goes on.
        world.Host.StepSeconds(0.5);
        pool.Give(copy);
        world.Host.StepFrames(1);

        var again = pool.Take(world.Root);
        var visit = again.GetComponent<Visit>()!;
        // Longer than any of the old delays, so work left over from the last use would have shown
        // by now.
        world.Host.StepSeconds(3);
        Assert.Equal((0, 0, 0), (visit.ticks, visit.repeats, visit.routineSteps));
        Assert.Equal(0f, again.Find("Banner")!.LocalPosition.X);
        Assert.False(visit.IsInvoking());
    }

    /// <summary>
    /// Each change alters which nodes or components exist, or their order, so the copy no longer
    /// matches the template node by node.
    /// </summary>
    public static TheoryData<string, Action<GameObject>> TreeChanges => new()
    {
        { "a child added", copy => new GameObject("Extra", copy) },
        { "a child destroyed", copy => GameObject.Destroy(copy.Find("Banner")) },
        { "a component added", copy => copy.AddComponent<Recorder>() },
        { "children reordered", copy => copy.Find("Face")!.SetAsFirstSibling() },
    };

    [Theory]
    [MemberData(nameof(TreeChanges))]
    public void ACopyWhoseTreeChangedIsDestroyedAndNotTakenAgain(string change, Action<GameObject> apply)
    {
        var world = new EngineFixture();
        var pool = new ObjectPool(Template(new Recipe("soup")));
        var copy = pool.Take(world.Root);
        apply(copy);
        // Lets a destroyed child really go before the copy is given back, since Destroy waits for
        // the frame's end.
        world.Host.StepFrames(1);
        pool.Give(copy);
        world.Host.StepFrames(1);

        Assert.True(copy.IsDestroyed, change);
        Assert.NotSame(copy, pool.Take(world.Root));
        // One for the copy that was destroyed and one for its replacement.
        Assert.Equal(2, pool.MadeCount);
    }

    [Fact]
    public void PreparedCopiesSleepUntilTakenAndAForeignObjectGivenBackIsDestroyed()
    {
        var world = new EngineFixture();
        var pool = new ObjectPool(Template(new Recipe("soup")));
        pool.Prepare(2);
        // Idle copies count as made, so the first two takes use them up and the third raises the
        // count to 3.
        Assert.Equal((2, 2), (pool.IdleCount, pool.MadeCount));
        var log = pool.Template.GetComponent<Visit>()!.log;
        // Prepared copies stay outside the world, so not even Awake has run. Taking one then logs
        // a single pair of calls.
        Assert.Empty(log.Calls);
        pool.Take(world.Root);
        Assert.Equal(new[] { "Awake", "OnEnable" }, log.Calls);
        pool.Take(world.Root);
        pool.Take(world.Root);
        Assert.Equal(3, pool.MadeCount);

        var stranger = world.Spawn("Stranger");
        // The pool did not make this object, so it must not be kept for a later Take.
        pool.Give(stranger);
        world.Host.StepFrames(1);
        Assert.True(stranger.IsDestroyed);
    }

    [Fact]
    public void AWaitingSoundSourceIsLetGoAndCountsItsPlaysOnSoThatTheDeviceHearsTheNextUseStart()
    {
        var world = new EngineFixture();
        var template = new GameObject("Voice");
        template.AddComponent<AudioSource>().Clip = new AudioClip("beep", 1f, () => new SampleBuffer(100, new float[100]));
        var pool = new ObjectPool(template);
        var source = pool.Take(world.Root).GetComponent<AudioSource>()!;
        source.Play();
        source.Play();
        // Given back after two plays. The count must go on from 2, so the next play is number 3;
        // starting over would repeat numbers already used.
        pool.Give(source.GameObject);
        world.Host.StepFrames(2);
        Assert.DoesNotContain(source, world.Host.Runtime.Audio.Sources);

        pool.Take(world.Root);
        Assert.Equal(PlaybackState.Stopped, source.State);
        source.Play();
        Assert.Equal(3, source.PlayCount);
    }

    [Fact]
    public void ACopyOfAnObjectInTheWorldIsTakenAsTheObjectIsThenAndMadeAnewOnceItsTreeChanged()
    {
        var world = new EngineFixture();
        var jar = world.Spawn("Jar");
        var picture = jar.AddComponent<Image>();
        picture.Sprite = "full";
        var pool = new ObjectPool(jar);
        var copy = pool.Take(world.Root);
        pool.Give(copy);
        world.Host.StepFrames(1);

        // The template is itself a live object, and a reused copy takes its sprite and scale as
        // they are at the time of the Take, not as they were when the pool was made.
        picture.Sprite = "half";
        jar.LocalScale = new Vector3(2, 2, 1);
        var again = pool.Take(world.Root);
        Assert.Same(copy, again);
        Assert.Equal(("half", new Vector3(2, 2, 1)), (again.GetComponent<Image>()!.Sprite, again.LocalScale));
        pool.Give(again);
        world.Host.StepFrames(1);

        // A new component changes the template's shape, so the idle copy no longer fits and a
        // fresh one has to be made.
        jar.AddComponent<Recorder>();
        var fresh = pool.Take(world.Root);
        Assert.NotSame(copy, fresh);
        Assert.NotNull(fresh.GetComponent<Recorder>());
    }

    private sealed class Hidden : Component
    {
        /// <summary>
        /// The declared type is an interface although the value is a List&lt;int&gt;. The pool
        /// refuses such a field with an error that names the type and the field.
        /// </summary>
        public IReadOnlyList<int> seen = new List<int>();
    }

    [Fact]
    public void ATypeWithACollectionBehindAnInterfaceIsRefusedWhenItsFirstCopyIsMade()
    {
        var template = new GameObject("Odd");
        template.AddComponent<Hidden>();
        var error = Assert.Throws<NotSupportedException>(() => new ObjectPool(template).Prepare(1));
        Assert.Contains("Hidden.seen", error.Message);
    }
}
