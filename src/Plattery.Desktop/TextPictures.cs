using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Plattery.Engine;

namespace Plattery.Desktop;

/// <summary>
/// The pictures of outlined texts, one per text component, dropped once a frame passes without the text.
/// Pictures are render textures, and freeing one binds the window's framebuffer, so they are made and freed
/// only between frames, never while the canvas is being painted.
/// </summary>
internal sealed class TextPictures : IDisposable
{
    private readonly Dictionary<Text, TextPicture> pictures = new(ReferenceEqualityComparer.Instance);
    private readonly List<Text> unused = new();
    private int frame;

    /// <summary>Starts listing the texts of a new frame.</summary>
    public void BeginFrame() => frame++;

    /// <summary>
    /// The text's picture placed for this frame; <paramref name="shown"/> says the frame draws the text from it and
    /// <paramref name="repaint"/> that it must be painted now.
    /// </summary>
    public TextPicture For(Text text, TextLook look, Vector2 corner, Vector2 area, out bool shown, out bool repaint)
    {
        if (!pictures.TryGetValue(text, out var picture))
        {
            picture = new TextPicture();
            pictures.Add(text, picture);
        }
        picture.Frame = frame;
        shown = picture.Place(look, corner, area, out repaint);
        return picture;
    }

    /// <summary>The picture the text is drawn from this frame, if any.</summary>
    public bool TryGetCurrent(Text text, [NotNullWhen(true)] out TextPicture? picture) =>
        pictures.TryGetValue(text, out picture) && picture.Frame == frame && picture.Shown;

    /// <summary>Frees the pictures of texts this frame does not show; call before the canvas pass begins.</summary>
    public void DropUnused()
    {
        foreach (var (text, picture) in pictures)
            if (picture.Frame != frame) unused.Add(text);
        foreach (var text in unused)
        {
            pictures[text].Dispose();
            pictures.Remove(text);
        }
        unused.Clear();
    }

    public void Dispose()
    {
        foreach (var picture in pictures.Values) picture.Dispose();
        pictures.Clear();
    }
}
