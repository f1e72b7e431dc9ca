using System.Numerics;
using Plattery.Engine;
using Image = Plattery.Engine.Image;

namespace Plattery.Desktop;

/// <summary>
/// Draws the scene tree onto the canvas: roots in order, each object before its children, children in
/// order, skipping inactive and destroyed objects and disabled components. The canvas keeps its pixels between
/// frames, so a frame paints again only the parts where something changed since the last one.
/// </summary>
internal sealed class CanvasRenderer : IDisposable
{
    private static readonly CanvasRect Whole = new(0, 0, Letterbox.CanvasWidth, Letterbox.CanvasHeight);

    private readonly ImageDrawer images;
    private readonly TextDrawer texts;
    private readonly ParticleDrawer particles;
    private readonly List<CanvasRect> regions = new();
    private List<DrawItem> drawn = new();
    private List<DrawItem> drawing = new();
    private int paintedGeneration;

    public CanvasRenderer(SpriteTextures sprites, GameFont font)
    {
        images = new ImageDrawer(sprites);
        texts = new TextDrawer(font);
        particles = new ParticleDrawer(sprites);
    }

    /// <summary>Lists what this frame draws and paints the text pictures; call before the canvas pass begins.</summary>
    public void Prepare(IReadOnlyList<GameObject> roots)
    {
        drawing.Clear();
        for (int i = 0; i < roots.Count; i++) Visit(roots[i]);
    }

    /// <summary>Paints the canvas, inside its pass, where this frame differs from what it shows.</summary>
    public void Draw(CanvasTarget canvas)
    {
        // A new canvas texture starts blank, so it is painted whole.
        if (canvas.Generation == paintedGeneration && CanvasDamage.TryFindRegions(drawn, drawing, Whole, regions))
        {
            foreach (var region in regions)
            {
                DrawItems(canvas.BeginRegion(region));
                canvas.EndRegion();
            }
        }
        else
        {
            canvas.Clear();
            DrawItems(Whole);
        }
        paintedGeneration = canvas.Generation;
        (drawn, drawing) = (drawing, drawn);
    }

    /// <summary>
    /// Lets go of the text pictures this frame did not draw; call after the canvas pass ends, because freeing a
    /// picture's texture switches the drawing target, and the pass's last pictures would land off the canvas.
    /// </summary>
    public void EndFrame() => texts.EndFrame();

    private void DrawItems(CanvasRect area)
    {
        for (int i = 0; i < drawing.Count; i++)
        {
            var item = drawing[i];
            if (!item.Bounds.Intersects(area)) continue;
            switch (item.Component)
            {
                case Image image:
                    images.Draw(image, item.Box);
                    break;
                case Text text:
                    texts.Draw(text, item.Box);
                    break;
                case ParticleEffect effect:
                    particles.Draw(effect);
                    break;
            }
        }
    }

    private void Visit(GameObject node)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Image { Enabled: true } image:
                {
                    var box = CanvasBox.Of(node);
                    drawing.Add(new DrawItem(image, box, BoxBounds(box),
                        new DrawLook(image.Sprite, image.Color, default, image.FillAmount, (int)image.FillMethod)));
                    break;
                }
                case Text { Enabled: true } text:
                {
                    var box = CanvasBox.Of(node);
                    texts.Prepare(text, box);
                    var outline = text.Outline ? text.OutlineColor : default;
                    drawing.Add(new DrawItem(text, box, texts.Extent(text, box),
                        new DrawLook(text.Value, text.Color, outline, text.FontSize, (int)text.Alignment * 2 + (text.Outline ? 1 : 0))));
                    break;
                }
                case ParticleEffect { Enabled: true } effect:
                    drawing.Add(new DrawItem(effect, default, ParticleDrawer.Bounds(effect), default, effect.IsPlaying));
                    break;
            }
        }
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i]);
    }

    private static CanvasRect BoxBounds(in CanvasBox box)
    {
        var half = box.Size / 2f;
        Span<Vector2> corners =
        [
            box.ToCanvas(new Vector2(-half.X, -half.Y)),
            box.ToCanvas(new Vector2(half.X, -half.Y)),
            box.ToCanvas(new Vector2(half.X, half.Y)),
            box.ToCanvas(new Vector2(-half.X, half.Y)),
        ];
        return CanvasRect.Around(corners);
    }

    public void Dispose() => texts.Dispose();
}
