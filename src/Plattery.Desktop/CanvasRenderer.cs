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

    private readonly SpriteTextures sprites;
    private readonly ImageDrawer images;
    private readonly TextDrawer texts;
    private readonly ParticleDrawer particles;
    private readonly List<CanvasRect> regions = new();
    private readonly BackdropPlan backdropPlan = new();
    private readonly DrawOrder order = new();
    private readonly CanvasTarget backdrop = new(Raylib_cs.TextureFilter.Point);
    private int backdropGeneration;
    // Room for the map, the busiest scene (about 460 items), so the lists do not grow in play.
    private const int ListedItems = 512;

    private List<DrawItem> drawn = new(ListedItems);
    private List<DrawItem> drawing = new(ListedItems);
    private int paintedGeneration;

    public CanvasRenderer(SpriteTextures sprites, GameFont font)
    {
        this.sprites = sprites;
        images = new ImageDrawer(sprites);
        texts = new TextDrawer(font);
        particles = new ParticleDrawer(sprites);
    }

    /// <summary>
    /// Lists what this frame draws, for a canvas texture of the given zoom, and brings the text pictures and the
    /// sprite pages up to date; call before the canvas pass begins, since making or filling a texture switches
    /// drawing away from the canvas. The sprites the scene has declared go up with the first frame that sees them.
    /// </summary>
    public void Prepare(IReadOnlyList<GameObject> roots, SceneSprites declared, CanvasTarget canvas)
    {
        (drawn, drawing) = (drawing, drawn);
        drawing.Clear();
        sprites.Zoom = canvas.Zoom;
        sprites.WantDeclared(declared);
        texts.BeginFrame();
        for (int i = 0; i < roots.Count; i++) Visit(roots[i]);
        texts.EndPreparing();
        sprites.AdmitWanted();
        FollowBackdrop(canvas);
    }

    /// <summary>Paints the backdrop, outside the canvas pass, when the plan asks for it.</summary>
    private void FollowBackdrop(CanvasTarget canvas)
    {
        var size = canvas.Target.Texture;
        backdrop.Resize(size.Width, size.Height);
        bool resized = backdrop.Generation != backdropGeneration;
        backdropGeneration = backdrop.Generation;
        if (!backdropPlan.Follow(drawn, drawing, Whole, resized)) return;
        backdrop.Begin();
        backdrop.Clear();
        DrawItems(Whole, 0, backdropPlan.Count);
        backdrop.End();
    }

    /// <summary>What the last <see cref="Draw"/> painted: the whole canvas, or these regions of it (none when nothing changed).</summary>
    public bool PaintedWhole { get; private set; }

    public IReadOnlyList<CanvasRect> PaintedRegions => regions;

    /// <summary>The canvas area the last frame painted: null when it painted the whole canvas, empty when nothing.</summary>
    public CanvasRect? Changed
    {
        get
        {
            if (PaintedWhole) return null;
            var changed = CanvasRect.Empty;
            for (int i = 0; i < regions.Count; i++) changed = changed.Union(regions[i]);
            return changed;
        }
    }

    /// <summary>
    /// Paints the canvas, inside its pass, where this frame differs from what it shows. With a backdrop, each
    /// painted area starts from its copy of the still first items and draws only the rest over it; then, where
    /// the driver can clip each vertex by its own area, all areas are painted in one pass over the list.
    /// </summary>
    public void Draw(CanvasTarget canvas)
    {
        // A new canvas texture starts blank, so it is painted whole.
        PaintedWhole = canvas.Generation != paintedGeneration || !CanvasDamage.TryFindRegions(drawn, drawing, Whole, regions);
        int from = backdropPlan.Count;
        var start = from > 0 ? backdrop : null;
        if (PaintedWhole)
        {
            regions.Clear();
            if (start is null) canvas.Clear();
            else canvas.CopyWhole(start);
            DrawItems(Whole, from, drawing.Count);
        }
        else if (start is not null && regions.Count <= AreaScissors.MostAreas && AreaScissors.Available) DrawAreas(canvas, start, from);
        else
        {
            for (int i = 0; i < regions.Count; i++)
            {
                regions[i] = canvas.BeginRegion(regions[i], start);
                DrawItems(regions[i], from, drawing.Count);
                canvas.EndRegion();
            }
        }
        paintedGeneration = canvas.Generation;
    }

    /// <summary>
    /// Paints all regions at once, each clipped by its own scissor: every item goes into each region it reaches,
    /// in the list's order but for pieces that <see cref="DrawOrder"/> moves next to others from their texture, so
    /// pictures from one page share a draw call across regions. The regions do not overlap, so each pixel still
    /// sees the backdrop and then the items that reach it in the list's order.
    /// </summary>
    private void DrawAreas(CanvasTarget canvas, CanvasTarget start, int from)
    {
        AreaScissors.BeginClipping();
        for (int r = 0; r < regions.Count; r++) regions[r] = canvas.BeginArea(r + 1, regions[r], start);
        order.Clear();
        for (int i = from; i < drawing.Count; i++)
        {
            var item = drawing[i];
            uint texture = 0;
            for (int r = 0; r < regions.Count; r++)
            {
                if (!item.Bounds.Intersects(regions[r])) continue;
                // Looked up only for what is drawn: a lookup may upload a sprite no frame listed.
                if (texture == 0 && (texture = TextureOf(item)) == 0) break;
                order.Add(new DrawPiece(i, r, texture, item.Bounds.Clip(regions[r])));
            }
        }
        var pieces = order.Pieces;
        for (int p = 0; p < pieces.Count; p++)
        {
            AreaScissors.Select(pieces[p].Region + 1);
            DrawItem(drawing[pieces[p].Item]);
            AreaScissors.Deselect();
        }
        AreaScissors.EndClipping();
    }

    private uint TextureOf(in DrawItem item) => item.Component switch
    {
        Image image => images.TextureOf(image, item.Box),
        Text text => texts.TextureOf(text, item.Box),
        ParticleEffect effect => particles.TextureOf(effect),
        _ => 0,
    };

    /// <summary>Paints this frame over the whole of a target, inside its pass, from blank and item by item.</summary>
    public void DrawWhole(CanvasTarget target)
    {
        target.Clear();
        DrawItems(Whole, 0, drawing.Count);
    }

    /// <summary>Draws the items from <paramref name="from"/> up to <paramref name="to"/> (exclusive) that reach into the area.</summary>
    private void DrawItems(CanvasRect area, int from, int to)
    {
        for (int i = from; i < to; i++)
        {
            var item = drawing[i];
            if (item.Bounds.Intersects(area)) DrawItem(item);
        }
    }

    private void DrawItem(in DrawItem item)
    {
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

    /// <summary>A picture has no outline; its hover light takes that part of the look, so a change of it repaints.</summary>
    private static Color HoverLook(Image image) => image.Highlight > 0f ? new Color((byte)(image.Highlight * 255), 0, 0, 0) : default;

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
                    if (!string.IsNullOrEmpty(image.Sprite)) sprites.Want(image.Sprite, box.Size);
                    drawing.Add(new DrawItem(image, box, BoxBounds(box),
                        new DrawLook(image.Sprite, image.Color, HoverLook(image), image.FillAmount, (int)image.FillMethod)));
                    break;
                }
                case Text { Enabled: true } text:
                {
                    var box = CanvasBox.Of(node);
                    // Drawn from its picture or glyph by glyph, a text may differ in the last bit, so a switch repaints it.
                    bool fromPicture = texts.Prepare(text, box);
                    var outline = text.Outline ? text.OutlineColor : default;
                    int variant = ((int)text.Alignment * 2 + (text.Outline ? 1 : 0)) * 2 + (fromPicture ? 1 : 0);
                    drawing.Add(new DrawItem(text, box, texts.Extent(text, box),
                        new DrawLook(null, text.Color, outline, text.FontSize, variant, text.Revision)));
                    break;
                }
                case ParticleEffect { Enabled: true } effect:
                    if (!string.IsNullOrEmpty(effect.Sprite)) sprites.Want(effect.Sprite);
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

    public void Dispose()
    {
        texts.Dispose();
        backdrop.Dispose();
    }
}
