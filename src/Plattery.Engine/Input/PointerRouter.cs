using System.Numerics;

namespace Plattery.Engine;

public enum PointerEventKind
{
    Press,
    Move,
    Release,
}

/// <summary>A pointer event as the router handled it; <see cref="Queued"/> when it came through the frame's queue.</summary>
public readonly record struct PointerEvent(PointerEventKind Kind, Vector2 Point, bool Queued);

/// <summary>
/// Turns pointer presses and releases into taps. A tap goes to the topmost visible tap target under the
/// point (drawing order is hierarchy order, so later siblings lie on top). A press that moves more than
/// <see cref="DragThreshold"/> reference pixels is a drag, not a tap; a drag that starts on a slider moves it.
/// </summary>
public sealed class PointerRouter
{
    public const float DragThreshold = 12f;

    /// <summary>How much light a tap target under the pointer gets.</summary>
    public const float HoverLight = 0.12f;

    /// <summary>How much a held button sinks, as a share of its size.</summary>
    public const float PressedScale = 0.94f;

    private readonly EngineRuntime runtime;
    private Component? pressed;
    private Vector2 pressPoint;
    private bool dragging;

    internal PointerRouter(EngineRuntime runtime) => this.runtime = runtime;

    /// <summary>Pointer position on the 1920 by 1080 canvas, origin top left.</summary>
    public Vector2 Position { get; private set; }

    public bool IsDown => pressed is not null || isDownWithoutTarget;
    private bool isDownWithoutTarget;

    /// <summary>Drag distance since the press, in reference pixels, while a drag is going on.</summary>
    public Vector2 DragDelta { get; private set; }

    /// <summary>True once the held pointer has moved past the threshold: its release will not be a tap.</summary>
    public bool IsDragging => IsDown && dragging;

    /// <summary>How many presses there have been, so a reader that looks once a frame sees every new press.</summary>
    public int PressCount { get; private set; }

    /// <summary>The tap target under the press that is held now, if there is one.</summary>
    public Component? PressedTarget => pressed;

    /// <summary>The button or slider under the pointer while no button is held: it glows, and the window shows a hand.</summary>
    public Component? Hovered { get; private set; }

    private GameObject? sunk;

    public event Action<float>? Wheel;

    /// <summary>Every press, every move while pressed and every release, as it is handled: what a recording keeps.</summary>
    public event Action<PointerEvent>? Handled;

    private bool dispatching;

    /// <summary>Converts a canvas point (pixels, y down) to world units (y up, origin in the centre).</summary>
    public static Vector2 CanvasToWorld(Vector2 canvas) => new((canvas.X - 960f) / WorldUnits.PixelsPerUnit, (540f - canvas.Y) / WorldUnits.PixelsPerUnit);

    public static Vector2 WorldToCanvas(Vector3 world) => new(world.X * WorldUnits.PixelsPerUnit + 960f, 540f - world.Y * WorldUnits.PixelsPerUnit);

    // Queued events join the runtime's input queue, which the frame loop hands on in order before the updates.
    public void QueuePress(Vector2 canvas) => runtime.Input.Press(canvas);
    public void QueueMove(Vector2 canvas) => runtime.Input.Move(canvas);
    public void QueueRelease(Vector2 canvas) => runtime.Input.Release(canvas);

    /// <summary>Hands a turn of the mouse wheel to its listeners now.</summary>
    public void QueueWheel(float amount) => Wheel?.Invoke(amount);

    /// <summary>Raised for every tap, with the tap target that received it.</summary>
    public event Action<Component>? Tapped;

    /// <summary>Handles a pointer event of the frame's input queue.</summary>
    internal void HandleQueued(in InputEvent input)
    {
        dispatching = true;
        switch (input.Kind)
        {
            case InputKind.PointerPress:
                Press(input.Point);
                break;
            case InputKind.PointerMove:
                Move(input.Point);
                break;
            case InputKind.PointerRelease:
                Release(input.Point);
                break;
        }
        dispatching = false;
    }

    public void Press(Vector2 canvas)
    {
        Handled?.Invoke(new PointerEvent(PointerEventKind.Press, canvas, dispatching));
        Position = canvas;
        PressCount++;
        pressPoint = canvas;
        dragging = false;
        DragDelta = Vector2.Zero;
        pressed = TargetAt(canvas);
        isDownWithoutTarget = pressed is null;
        HoverOn(null);
        if (pressed is Button { Interactable: true } held) Sink(held.GameObject);
        if (pressed is Slider slider) slider.PointAt(CanvasToWorld(canvas).X);
    }

    public void Move(Vector2 canvas)
    {
        if (IsDown) Handled?.Invoke(new PointerEvent(PointerEventKind.Move, canvas, dispatching));
        MoveTo(canvas);
    }

    private void MoveTo(Vector2 canvas)
    {
        Position = canvas;
        if (!IsDown)
        {
            HoverOn(TargetAt(canvas));
            return;
        }
        if (Vector2.Distance(canvas, pressPoint) > DragThreshold) dragging = true;
        if (dragging) DragDelta = canvas - pressPoint;
        if (pressed is Slider slider && slider.IsAlive()) slider.PointAt(CanvasToWorld(canvas).X);
    }

    /// <summary>Releases the pointer; returns the tap target that received a tap, if any.</summary>
    public Component? Release(Vector2 canvas)
    {
        Handled?.Invoke(new PointerEvent(PointerEventKind.Release, canvas, dispatching));
        MoveTo(canvas);
        var target = pressed;
        pressed = null;
        isDownWithoutTarget = false;
        DragDelta = Vector2.Zero;
        Sink(null);
        HoverOn(TargetAt(canvas));
        if (dragging || target is null || !target.IsAlive() || !target.IsActiveAndEnabled) return null;
        if (TargetAt(canvas) != target) return null;
        if (target is Button button)
        {
            if (!button.Interactable) return null;
            button.Click();
        }
        Tapped?.Invoke(target);
        return target;
    }

    /// <summary>Looks again at what lies under the still pointer: a popup may have opened or a button gone away under it.</summary>
    public void RefreshHover()
    {
        if (!IsDown) HoverOn(TargetAt(Position));
    }

    /// <summary>Moves the hover glow to a new target: a button that can be pressed or a slider.</summary>
    private void HoverOn(Component? target)
    {
        if (target is Button { Interactable: false } or not (Button or Slider)) target = null;
        if (target == Hovered) return;
        SetLight(Hovered, 0f);
        Hovered = target;
        SetLight(target, HoverLight);
    }

    private static void SetLight(Component? target, float light)
    {
        if (target is not null && target.IsAlive() && target.GameObject.GetComponent<Image>() is { } image) image.Highlight = light;
    }

    /// <summary>A held button sinks a little until the pointer comes up.</summary>
    private void Sink(GameObject? button)
    {
        if (sunk is not null && sunk.IsAlive()) sunk.AnimScale = Vector3.One;
        sunk = button;
        if (button is not null) button.AnimScale = new Vector3(PressedScale, PressedScale, 1f);
    }

    /// <summary>The topmost tap target under a canvas point: a button, a slider or a graphic that blocks taps.</summary>
    public Component? TargetAt(Vector2 canvas)
    {
        var world = CanvasToWorld(canvas);
        Component? hit = null;
        var roots = runtime.Roots;
        for (int i = 0; i < roots.Count; i++) Visit(roots[i], world, ref hit);
        return hit;
    }

    private static void Visit(GameObject node, Vector2 world, ref Component? hit)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        var target = TapTargetOf(node);
        if (target is not null && Contains(node, world)) hit = target;
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i], world, ref hit);
    }

    private static Component? TapTargetOf(GameObject node)
    {
        Component? blocker = null;
        // Indexed: a tap visits every object, and a foreach over the read-only list would box an enumerator for each.
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            if (c is Button or Slider) return c;
            if (c is Graphic { BlocksTaps: true }) blocker = c;
        }
        return blocker;
    }

    private static bool Contains(GameObject node, Vector2 world)
    {
        var scale = node.WorldScale;
        float halfW = MathF.Abs(node.Size.X * scale.X) / 2f;
        float halfH = MathF.Abs(node.Size.Y * scale.Y) / 2f;
        if (halfW <= 0f || halfH <= 0f) return false;
        var centre = node.Position;
        return MathF.Abs(world.X - centre.X) <= halfW && MathF.Abs(world.Y - centre.Y) <= halfH;
    }
}
