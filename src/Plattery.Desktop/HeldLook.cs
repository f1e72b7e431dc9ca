namespace Plattery.Desktop;

/// <summary>
/// Decides when a kept picture of something whose look can change is painted again: only once a new look has held
/// for a frame. Painting a picture switches the framebuffer, which makes a software renderer wait for all the
/// drawing queued so far; a look that changes every frame (a label moving by fractions of a pixel with the map, a
/// counter running up) is drawn directly instead until it settles.
/// </summary>
public sealed class HeldLook<T> where T : struct, IEquatable<T>
{
    private T last;
    private bool seen;

    /// <summary>The look the picture shows; null while it shows nothing.</summary>
    public T? Painted { get; private set; }

    /// <summary>
    /// Follows this frame's look. True when the thing is drawn from its picture, which <paramref name="paint"/> asks
    /// to be painted with this look first; false when it is drawn directly this frame.
    /// </summary>
    public bool UsePicture(T look, out bool paint)
    {
        bool held = seen && last.Equals(look);
        last = look;
        seen = true;
        paint = false;
        if (Painted is { } painted && painted.Equals(look)) return true;
        if (!held) return false;
        Painted = look;
        paint = true;
        return true;
    }
}
