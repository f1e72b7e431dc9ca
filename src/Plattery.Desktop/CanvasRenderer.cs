using Plattery.Engine;
using Image = Plattery.Engine.Image;

namespace Plattery.Desktop;

/// <summary>
/// Draws the scene tree onto the canvas: roots in order, each object before its children, children in
/// order, skipping inactive and destroyed objects and disabled components. Before the canvas pass, the
/// same walk brings the cached text pictures up to date.
/// </summary>
internal sealed class CanvasRenderer : IDisposable
{
    private readonly ImageDrawer images;
    private readonly TextDrawer texts;
    private readonly ParticleDrawer particles;

    public CanvasRenderer(SpriteTextures sprites, GameFont font)
    {
        images = new ImageDrawer(sprites);
        texts = new TextDrawer(font);
        particles = new ParticleDrawer(sprites);
    }

    /// <summary>Paints what has to be painted off the canvas; call before the canvas pass begins.</summary>
    public void Prepare(IReadOnlyList<GameObject> roots)
    {
        for (int i = 0; i < roots.Count; i++) Visit(roots[i], preparing: true);
    }

    public void Draw(IReadOnlyList<GameObject> roots)
    {
        for (int i = 0; i < roots.Count; i++) Visit(roots[i], preparing: false);
        texts.EndFrame();
    }

    private void Visit(GameObject node, bool preparing)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Text { Enabled: true } text when preparing:
                    texts.Prepare(text, CanvasBox.Of(node));
                    break;
                case Image { Enabled: true } image when !preparing:
                    images.Draw(image, CanvasBox.Of(node));
                    break;
                case Text { Enabled: true } text when !preparing:
                    texts.Draw(text, CanvasBox.Of(node));
                    break;
                case ParticleEffect { Enabled: true } effect when !preparing:
                    particles.Draw(effect);
                    break;
            }
        }
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i], preparing);
    }

    public void Dispose() => texts.Dispose();
}
