/*
 * Moves, presses and releases the pointer over a small scene and checks the highlight and scale of
 * what lies under it. TwoButtons builds a fresh host for each test, and At turns a node's world
 * position into the canvas coordinates the pointer calls take. Hover state lives in the host's
 * pointer, so the order of calls within a test matters.
 */
using System.Numerics;
using Plattery.Engine;

namespace Plattery.Tests.Engine;

/// <summary>What the pointer shows before and during a press: the glow of a tap target under it and a held button sinking.</summary>
public class HoverTests
{
    private static HeadlessHost TwoButtons()
    {
        var host = new HeadlessHost(seed: 3);
        host.Runtime.Scenes.Register("A", scene =>
        {
            var canvas = scene.Add(new GameObject("Canvas") { Tag = "Canvas" });
            foreach (var (name, x, interactable) in new[] { ("Live", -3f, true), ("Off", 3f, false) })
            {
                // At two units wide and three apart from the middle, the nodes do not overlap, so
                // a pointer at one's centre meets only that one.
                var node = new GameObject(name, canvas) { Size = new Vector2(2, 2), LocalPosition = new Vector3(x, 0, 0) };
                node.AddComponent<Image>();
                node.AddComponent<Button>().Interactable = interactable;
            }
            var picture = new GameObject("Picture", canvas) { Size = new Vector2(2, 2), LocalPosition = new Vector3(0, 3, 0) };
            picture.AddComponent<Image>().BlocksTaps = true;
        });
        host.LoadScene("A");
        return host;
    }

    private static Vector2 At(HeadlessHost host, string path) => PointerRouter.WorldToCanvas(host.Find(path)!.Position);

    [Theory]
    [InlineData("Canvas/Live", true)]
    [InlineData("Canvas/Off", false)] // a button that cannot be pressed does not invite it
    [InlineData("Canvas/Picture", false)] // nor a picture that only blocks taps
    public void ATapTargetUnderThePointerGlowsUntilThePointerLeaves(string path, bool glows)
    {
        var host = TwoButtons();
        var image = host.Find(path)!.GetComponent<Image>()!;

        host.Runtime.Pointer.Move(At(host, path));
        Assert.Equal(glows ? PointerRouter.HoverLight : 0f, image.Highlight);
        Assert.Equal(glows, host.Runtime.Pointer.Hovered is not null);

        // A point away from the tested node, so a glow that was on must go out.
        host.Runtime.Pointer.Move(new Vector2(960, 1000));
        Assert.Equal(0f, image.Highlight);
        Assert.Null(host.Runtime.Pointer.Hovered);
    }

    [Fact]
    public void AHeldButtonSinksWithoutAGlowAndComesBackOnRelease()
    {
        var host = TwoButtons();
        var live = host.Find("Canvas/Live")!;
        var pointer = host.Runtime.Pointer;

        pointer.Move(At(host, "Canvas/Live"));
        // The move before it has lit the button; the press must swap that glow for the smaller
        // scale.
        pointer.Press(At(host, "Canvas/Live"));
        Assert.Equal(PointerRouter.PressedScale, live.AnimScale.X);
        Assert.Equal(0f, live.GetComponent<Image>()!.Highlight);

        // Released over the button, so the pointer still hovers and the glow returns along with
        // the full size.
        pointer.Release(At(host, "Canvas/Live"));
        Assert.Equal(Vector3.One, live.AnimScale);
        Assert.Equal(PointerRouter.HoverLight, live.GetComponent<Image>()!.Highlight);
    }

    [Fact]
    public void AStillPointerSeesWhatOpensUnderIt()
    {
        var host = TwoButtons();
        var pointer = host.Runtime.Pointer;
        pointer.Move(At(host, "Canvas/Live"));

        // Added to the same canvas after the button and large enough to cover it, and it blocks
        // taps without being a tap target.
        var cover = new GameObject("Cover", host.Find("Canvas")) { Size = new Vector2(20, 20) };
        cover.AddComponent<Image>().BlocksTaps = true;
        // The pointer has not moved since, so the hover has to be worked out again at its last
        // position.
        pointer.RefreshHover();

        Assert.Null(pointer.Hovered);
        Assert.Equal(0f, host.Find("Canvas/Live")!.GetComponent<Image>()!.Highlight);
    }
}
