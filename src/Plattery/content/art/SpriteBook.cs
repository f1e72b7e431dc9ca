using System.Runtime.CompilerServices;
using Plattery.Engine;

namespace Plattery.Content.Art;

/// <summary>
/// Collects the game's procedurally drawn sprites under their resource paths.
/// </summary>
/// <remarks>
/// Each definition is a drawing routine; it runs the first time the sprite's pixels are needed.
/// <code>
/// public static class PizzaSprites
/// {
///     public static void Register(SpriteBook book)
///     {
///         book.Add("Pizza/slice", 128, 128, p =>
///         {
///             p.Pie(64, 70, 52, 150, 60, Style.Casual(Palette.Food.Dough));
///             p.Circle(62, 96, 7, new Style(Palette.Food.Sauce, Outline: 2));
///         });
///     }
/// }
/// </code>
/// </remarks>
public sealed class SpriteBook
{
    /// <summary>Every book's drawing routines by sprite, so a sprite can be painted again into a kept buffer.</summary>
    private static readonly ConditionalWeakTable<Sprite, Action<Painter>> Drawings = new();

    private readonly List<Sprite> sprites = [];
    private readonly Dictionary<string, Sprite> byPath = new(StringComparer.Ordinal);

    public IReadOnlyList<Sprite> All => sprites;

    /// <summary>Defines a sprite of the given size in reference pixels, painted by <paramref name="draw"/> on a transparent canvas.</summary>
    /// <exception cref="ArgumentException">The path is already taken; two pictures under one path would silently hide one of them.</exception>
    public Sprite Add(string path, int width, int height, Action<Painter> draw)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        ArgumentNullException.ThrowIfNull(draw);
        if (byPath.ContainsKey(path)) throw new ArgumentException($"A sprite is already defined at \"{path}\".", nameof(path));
        var sprite = new Sprite(path, width, height, () =>
        {
            var image = new PixelImage(width, height);
            draw(new Painter(image));
            return image;
        });
        sprites.Add(sprite);
        byPath.Add(path, sprite);
        Drawings.Add(sprite, draw);
        return sprite;
    }

    /// <summary>
    /// Paints a sprite some book defined into the start of <paramref name="canvas"/>, transparent first, instead of
    /// into a new image; false for a sprite no book defined. Painting every sprite in a row, as writing a cache of
    /// them does, then reuses one buffer where new images would leave their size in garbage each time.
    /// </summary>
    /// <exception cref="ArgumentException"><paramref name="canvas"/> is shorter than the sprite's width times height times 4 bytes.</exception>
    public static bool TryPaintInto(Sprite sprite, byte[] canvas)
    {
        if (!Drawings.TryGetValue(sprite, out var draw)) return false;
        var painter = new Painter(canvas, sprite.Width, sprite.Height);
        Array.Clear(canvas, 0, sprite.Width * sprite.Height * 4);
        draw(painter);
        return true;
    }

    /// <exception cref="KeyNotFoundException">No sprite is defined at <paramref name="path"/>.</exception>
    public Sprite Get(string path) =>
        byPath.TryGetValue(path, out Sprite? sprite) ? sprite : throw new KeyNotFoundException($"No sprite is defined at \"{path}\".");

    public bool Contains(string path) => byPath.ContainsKey(path);

    /// <summary>Defines a feature's sprites in a book of their own and adds them all to the resources.</summary>
    public static void RegisterAll(ResourceRegistry resources, Action<SpriteBook> define)
    {
        var book = new SpriteBook();
        define(book);
        foreach (var sprite in book.All) resources.AddSprite(sprite);
    }
}
