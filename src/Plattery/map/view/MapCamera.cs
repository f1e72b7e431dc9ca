using System.Numerics;
using Plattery.Engine;

namespace Plattery.Map.View;

/// <summary>
/// The map's camera: it shows the pannable, zoomable world root through the 1920 by 1080 canvas. A drag that
/// starts on the world pans it (the pointer's drag threshold keeps a pan from being a tap), the wheel and the
/// +/- keys zoom within limits, the arrow keys pan, the view never leaves the world's bounds, and a cinematic move flies to a
/// target, holds there and flies back. The wheel zooms only when the pointer is over the world, not over a popup or a menu.
/// </summary>
public sealed class MapCamera : Component
{
    public const float ViewWidth = 19.2f;
    public const float ViewHeight = 10.8f;

    public static MapCamera? instance;

    /// <summary>The world root the camera moves and scales.</summary>
    public GameObject? World;

    /// <summary>The world's width and height in world units, centred on the world root's origin.</summary>
    public Vector2 Bounds = new(ViewWidth, ViewHeight);

    public float MinZoom = 0.6f;
    public float MaxZoom = 1.6f;

    /// <summary>Zoom factor of one wheel notch or key press.</summary>
    public float ZoomStep = 1.15f;

    /// <summary>How far one arrow key press moves the view, in world units at zoom 1.</summary>
    public float KeyPanStep = 1.2f;

    /// <summary>False while something else steers the camera (a flight to a map item): drags and zooms are ignored.</summary>
    public bool PanInputEnabled = true;

    private readonly CinematicMove cinematic = new();
    private Vector2 centre;
    private float zoom = 1f;
    private int pressesSeen;
    private bool panFromThisPress;
    private Vector2 centreAtPress;

    /// <summary>Raised once per cinematic move, when it arrives at its target (before the hold).</summary>
    public event Action<Vector2>? TargetReached;

    /// <summary>The world point shown at the centre of the canvas.</summary>
    public Vector2 Centre => centre;

    public float Zoom => zoom;

    /// <summary>True while the player drags the map or a cinematic move runs; taps on the world wait for it to end.</summary>
    public bool PanInProgress => cinematic.IsRunning || (panFromThisPress && Pointer.IsDragging);

    public bool CinematicRunning => cinematic.IsRunning;

    private static PointerRouter Pointer => EngineRuntime.Current.Pointer;

    /// <summary>The smallest zoom that still fills the canvas with world.</summary>
    public float LowestZoom => MathF.Max(MinZoom, MathF.Max(ViewWidth / Bounds.X, ViewHeight / Bounds.Y));

    protected override void Awake()
    {
        instance = this;
        pressesSeen = Pointer.PressCount;
        Apply();
    }

    protected override void OnEnable()
    {
        Pointer.Wheel += OnWheel;
        KeyEvents.ZoomPressed += OnZoomKey;
        KeyEvents.PanPressed += OnPanKey;
    }

    protected override void OnDisable()
    {
        Pointer.Wheel -= OnWheel;
        KeyEvents.ZoomPressed -= OnZoomKey;
        KeyEvents.PanPressed -= OnPanKey;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Update()
    {
        if (cinematic.IsRunning) StepCinematic();
        else FollowDrag();
    }

    /// <summary>Puts the camera on a world point at once, kept inside the bounds.</summary>
    public void LookAt(Vector2 point)
    {
        centre = point;
        Apply();
    }

    /// <summary>Puts the camera on a world point at a zoom, at once, within the limits.</summary>
    public void LookAt(Vector2 point, float atZoom)
    {
        zoom = atZoom;
        LookAt(point);
    }

    /// <summary>Zooms by a factor around a canvas point, which keeps the same world point under it.</summary>
    public void ZoomAround(float factor, Vector2 canvasPoint)
    {
        var screen = PointerRouter.CanvasToWorld(canvasPoint);
        var under = centre + screen / zoom;
        zoom = Math.Clamp(zoom * factor, LowestZoom, MaxZoom);
        centre = under - screen / zoom;
        Apply();
    }

    /// <summary>
    /// Flies to a world point: eases there over <paramref name="easeSeconds"/>, raises <see cref="TargetReached"/>,
    /// holds for <paramref name="holdSeconds"/>, then eases back to where it started. A new move replaces a running one.
    /// </summary>
    public void FlyTo(Vector2 target, float easeSeconds = 1f, float holdSeconds = 1f, float targetZoom = 1f)
    {
        cinematic.Start(centre, zoom, ClampCentre(target, Math.Clamp(targetZoom, LowestZoom, MaxZoom)),
            Math.Clamp(targetZoom, LowestZoom, MaxZoom), easeSeconds, holdSeconds);
    }

    /// <summary>Ends a cinematic move where the camera is now; it is not flown back.</summary>
    public void StopCinematic() => cinematic.Stop();

    /// <summary>The world point under a canvas point.</summary>
    public Vector2 CanvasToWorld(Vector2 canvas) => centre + PointerRouter.CanvasToWorld(canvas) / zoom;

    private void StepCinematic()
    {
        bool arrived = cinematic.Step(Time.DeltaTime, out var at, out float atZoom);
        zoom = atZoom;
        centre = at;
        Apply();
        if (arrived) TargetReached?.Invoke(at);
    }

    private void FollowDrag()
    {
        var pointer = Pointer;
        if (pointer.PressCount != pressesSeen)
        {
            pressesSeen = pointer.PressCount;
            panFromThisPress = pointer.IsDown && PanInputEnabled && IsOnWorld(pointer.PressedTarget);
            centreAtPress = centre;
        }
        if (!pointer.IsDown) panFromThisPress = false;
        if (!panFromThisPress || !pointer.IsDragging) return;
        var delta = pointer.DragDelta;
        centre = centreAtPress - new Vector2(delta.X, -delta.Y) / WorldUnits.PixelsPerUnit / zoom;
        Apply();
    }

    /// <summary>A press on empty ground or on something of the world pans; one on a popup or a menu does not.</summary>
    private bool IsOnWorld(Component? target)
    {
        if (target is null) return true;
        for (var node = target.GameObject; node is not null; node = node.Parent)
            if (node == World) return true;
        return false;
    }

    /// <summary>The wheel zooms the map only over the map itself: over a popup it scrolls the popup's list instead.</summary>
    private void OnWheel(float notches)
    {
        if (!PanInputEnabled || cinematic.IsRunning || !IsOnWorld(Pointer.TargetAt(Pointer.Position))) return;
        ZoomAround(MathF.Pow(ZoomStep, notches), Pointer.Position);
    }

    private void OnZoomKey(int steps)
    {
        if (PanInputEnabled && !cinematic.IsRunning) ZoomAround(MathF.Pow(ZoomStep, steps), new Vector2(960, 540));
    }

    /// <summary>An arrow shows more of the world in its direction, by the same share of the view at every zoom.</summary>
    private void OnPanKey(Vector2 direction)
    {
        if (!PanInputEnabled || cinematic.IsRunning) return;
        centre += direction * KeyPanStep / zoom;
        Apply();
    }

    private void Apply()
    {
        zoom = Math.Clamp(zoom, LowestZoom, MaxZoom);
        centre = ClampCentre(centre, zoom);
        if (World is null) return;
        World.LocalScale = new Vector3(zoom, zoom, 1f);
        World.LocalPosition = new Vector3(-centre * zoom, 0f);
    }

    private Vector2 ClampCentre(Vector2 point, float atZoom)
    {
        float spareX = MathF.Max(0f, Bounds.X / 2f - ViewWidth / 2f / atZoom);
        float spareY = MathF.Max(0f, Bounds.Y / 2f - ViewHeight / 2f / atZoom);
        return new Vector2(Math.Clamp(point.X, -spareX, spareX), Math.Clamp(point.Y, -spareY, spareY));
    }
}
