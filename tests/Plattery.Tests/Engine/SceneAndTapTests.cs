/*
 * Runs small scenes in a headless host to check taps, scene changes, background loading, seeded
 * random numbers and the list of sprites a scene names. HostWithScenes only registers builders;
 * the objects come into being when a test loads scene A or B. Button clicks are recorded in a
 * static list, which the tap test clears before use.
 */
using System.Numerics;
using Plattery.Engine;

namespace Plattery.Tests.Engine;

public class SceneAndTapTests
{
    private static HeadlessHost HostWithScenes()
    {
        var host = new HeadlessHost(seed: 3);
        host.Runtime.Scenes.Register("A", scene =>
        {
            var canvas = scene.Add(new GameObject("Canvas") { Tag = "Canvas" });
            var under = new GameObject("Under", canvas) { Size = new Vector2(4, 4) };
            under.AddComponent<Button>().OnClick(() => Taps.Add("Under"));
            // Both buttons share the canvas centre. Over is added after Under, so it lies on top
            // and covers the middle of it.
            var over = new GameObject("Over", canvas) { Size = new Vector2(2, 2) };
            over.AddComponent<Button>().OnClick(() => Taps.Add("Over"));
        });
        host.Runtime.Scenes.Register("B", scene => scene.Add(new GameObject("Other")));
        return host;
    }

    private static readonly List<string> Taps = new();

    [Fact]
    public void TapsReachOnlyTheTopmostTargetAndDragsAreNotTaps()
    {
        Taps.Clear();
        var host = HostWithScenes();
        host.LoadScene("A");

        Assert.True(host.Tap("Canvas/Over"));
        // Tap answers whether the named object got the tap. Under's centre is covered, so this one
        // lands on Over, which explains the second "Over" in the list below.
        Assert.False(host.Tap("Canvas/Under"));
        // 150 pixels to the right is past Over's half width of 1 unit but within Under's 2.
        Assert.True(host.TapAt(960 + 150, 540));
        Assert.Equal(new[] { "Over", "Over", "Under" }, Taps);

        var pointer = host.Runtime.Pointer;
        pointer.Press(new Vector2(960, 540));
        // The 30 pixel move turns the press into a drag, so the release has no target although it
        // is still over the button.
        pointer.Move(new Vector2(990, 540));
        Assert.Null(pointer.Release(new Vector2(990, 540)));
        Assert.Equal(3, Taps.Count);

        host.Find("Canvas/Over")!.SetActive(false);
        Assert.True(host.TapAt(960, 540));
        Assert.Equal("Under", Taps[^1]);
    }

    [Fact]
    public void SceneChangeKeepsOnlyObjectsMarkedToSurvive()
    {
        var host = HostWithScenes();
        host.LoadScene("A");
        var keeper = new GameObject("Keeper");
        keeper.SetParent(null);
        GameObject.DontDestroyOnLoad(keeper);
        // Fetched before the change, because afterwards a lookup could no longer reach it.
        var canvas = host.Find("Canvas")!;

        host.LoadScene("B");
        Assert.Equal("B", host.ActiveScene);
        Assert.True(canvas.IsDestroyed);
        Assert.Same(keeper, host.Find("Keeper"));
        Assert.NotNull(host.Find("Other"));
        Assert.Null(GameObject.FindWithTag("Canvas"));
    }

    [Fact]
    public void BackgroundLoadWaitsAtNineTenthsUntilActivationIsAllowed()
    {
        var host = HostWithScenes();
        host.LoadScene("A");
        var load = host.Runtime.Scenes.LoadAsync("B");
        load.AllowSceneActivation = false;
        Assert.Equal(0f, load.Progress);
        // More frames than the load needs, showing that it holds at 0.9 and leaves scene A active
        // until activation is allowed; one more frame then completes it.
        host.StepFrames(3);
        Assert.Equal(0.9f, load.Progress);
        Assert.Equal("A", host.ActiveScene);

        load.AllowSceneActivation = true;
        host.StepFrames(1);
        Assert.True(load.IsDone);
        Assert.Equal("B", host.ActiveScene);
    }

    [Fact]
    public void SeededRandomReplaysAndKeepsItsBounds()
    {
        // Creating the host seeds the shared generator, so the instance itself is not needed.
        // Range excludes its upper bound: 0 to 4 yields 0 to 3, and the last check shows that 3
        // does come up.
        new HeadlessHost(seed: 42);
        var first = Enumerable.Range(0, 50).Select(_ => GameRandom.Range(0, 4)).ToArray();
        new HeadlessHost(seed: 42);
        var second = Enumerable.Range(0, 50).Select(_ => GameRandom.Range(0, 4)).ToArray();
        Assert.Equal(first, second);
        Assert.All(first, v => Assert.InRange(v, 0, 3));
        Assert.Contains(3, first);
    }

    /// <summary>Names the pictures of its object's tree as it wakes, the way a scene names what it will show.</summary>
    private sealed class NamesItsTree : Component
    {
        protected override void Awake() => Scenes.Sprites.AddTree(GameObject);
    }

    [Fact]
    public void EachSceneStartsWithOnlyTheSpritesItNamesHiddenPartsIncluded()
    {
        var host = HostWithScenes();
        host.Runtime.Scenes.Register("Named", scene =>
        {
            var root = scene.Add(new GameObject("Root"));
            root.AddComponent<Image>().Sprite = "Shown";
            var hidden = new GameObject("Hidden", root);
            hidden.AddComponent<Image>().Sprite = "Later";
            new GameObject("Spark", hidden).AddComponent<ParticleEffect>().Sprite = "Spark";
            hidden.SetActive(false);
            // Added last, so that the tree is complete, with its hidden branch already inactive,
            // whenever Awake walks it.
            root.AddComponent<NamesItsTree>();
        });
        var named = host.Runtime.Scenes.Sprites;

        host.LoadScene("Named");
        int generation = named.Generation;
        named.AddSmall("Later");
        // Entries run from parent to child. The flag is part of an entry's identity, so the small
        // "Later" is added beside the full one instead of being dropped as a duplicate.
        Assert.Equal(new[] { ("Shown", false), ("Later", false), ("Spark", false), ("Later", true) }, Enumerable.Range(0, named.Count).Select(i => named[i]));

        host.LoadScene("B");
        Assert.Equal(0, named.Count);
        Assert.False(named.Contains("Shown"));
        // The changed generation lets a reader of the list notice that it was started afresh.
        Assert.NotEqual(generation, named.Generation);
    }
}
