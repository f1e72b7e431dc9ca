using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Plattery.Engine;

namespace Plattery.Desktop;

/// <summary>The pictures of outlined texts, one per text component, dropped once a frame passes without the text.</summary>
internal sealed class TextPictures : IDisposable
{
    private readonly Dictionary<Text, TextPicture> pictures = new(ReferenceEqualityComparer.Instance);
    private readonly List<Text> unused = new();

    /// <summary>The text's picture placed for this frame; <paramref name="repaint"/> says it must be painted now.</summary>
    public TextPicture For(Text text, TextLook look, Vector2 corner, Vector2 area, out bool repaint)
    {
        if (!pictures.TryGetValue(text, out var picture))
        {
            picture = new TextPicture();
            pictures.Add(text, picture);
        }
        picture.Used = true;
        repaint = picture.Place(look, corner, area);
        return picture;
    }

    /// <summary>The picture prepared for the text this frame, if any.</summary>
    public bool TryGetCurrent(Text text, [NotNullWhen(true)] out TextPicture? picture) =>
        pictures.TryGetValue(text, out picture) && picture.Used;

    public void Sweep()
    {
        foreach (var (text, picture) in pictures)
        {
            if (picture.Used) picture.Used = false;
            else unused.Add(text);
        }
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
