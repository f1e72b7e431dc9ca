using System.Numerics;
using Plattery.Engine;

namespace Plattery.Content.Ui;

/// <summary>
/// A vertical list taller than its window, moved by dragging inside the window or by the mouse wheel over it.
/// Rows are the children of <see cref="Content"/>, laid out from the top at <see cref="RowHeight"/>. Only whole
/// rows show, so nothing spills over the window's edges; the wheel moves a row a notch and a drag settles on
/// the nearest row when it ends.
/// </summary>
public sealed class ScrollList : Component
{
    public GameObject? Content;
    public float RowHeight = 100f;
    public float WindowHeight = 500f;

    private float offset;
    private float dragStartOffset;
    private bool draggingHere;

    /// <summary>How far the list is scrolled down, in reference pixels (0 shows the first row at the top).</summary>
    public float Offset => offset;

    public float MaxOffset => Content is null ? 0f : MathF.Max(0f, Content.ChildCount * RowHeight - WindowHeight);

    protected override void OnEnable()
    {
        EngineRuntime.Current.Pointer.Wheel += OnWheel;
        Layout();
    }

    protected override void OnDisable() => EngineRuntime.Current.Pointer.Wheel -= OnWheel;

    protected override void Update()
    {
        var pointer = EngineRuntime.Current.Pointer;
        if (!pointer.IsDown)
        {
            if (draggingHere) ScrollTo(MathF.Round(offset / RowHeight) * RowHeight);
            draggingHere = false;
            return;
        }
        if (pointer.DragDelta == Vector2.Zero)
        {
            draggingHere = ContainsCanvasPoint(pointer.Position);
            dragStartOffset = offset;
            return;
        }
        // Canvas y grows downwards: pulling the pointer up moves the list up and shows later rows.
        if (draggingHere) ScrollTo(dragStartOffset - pointer.DragDelta.Y);
    }

    public void ScrollTo(float value)
    {
        offset = Math.Clamp(value, 0f, MaxOffset);
        Layout();
    }

    /// <summary>Scrolls so the row is fully inside the window.</summary>
    public void Reveal(int index)
    {
        float top = index * RowHeight;
        if (top < offset) ScrollTo(top);
        else if (top + RowHeight > offset + WindowHeight) ScrollTo(top + RowHeight - WindowHeight);
    }

    private void OnWheel(float notches)
    {
        if (ContainsCanvasPoint(EngineRuntime.Current.Pointer.Position)) ScrollTo(MathF.Round(offset / RowHeight - notches) * RowHeight);
    }

    private bool ContainsCanvasPoint(Vector2 canvas)
    {
        var world = PointerRouter.CanvasToWorld(canvas);
        var centre = GameObject.Position;
        var half = GameObject.Size * GameObject.WorldScale.X / 2f;
        return MathF.Abs(world.X - centre.X) <= half.X && MathF.Abs(world.Y - centre.Y) <= half.Y;
    }

    private void Layout()
    {
        if (Content is null) return;
        var rows = Content.Children;
        for (int i = 0; i < rows.Count; i++)
        {
            float top = i * RowHeight - offset;
            float y = WindowHeight / 2f - top - RowHeight / 2f;
            rows[i].LocalPosition = new Vector3(rows[i].LocalPosition.X, y / WorldUnits.PixelsPerUnit, rows[i].LocalPosition.Z);
            rows[i].SetActive(top > -RowHeight * 0.01f && top + RowHeight < WindowHeight + RowHeight * 0.01f);
        }
    }
}
