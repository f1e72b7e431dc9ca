using Plattery.Engine;
using Image = Plattery.Engine.Image;

namespace Plattery.Desktop;

/// <summary>
/// Draws the scene tree onto the canvas: roots in order, each object before its children, children in
/// order, skipping inactive and destroyed objects and disabled components.
/// </summary>
internal sealed class CanvasRenderer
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

    public void Draw(IReadOnlyList<GameObject> roots)
    {
        for (int i = 0; i < roots.Count; i++) Visit(roots[i]);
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
                    images.Draw(image, CanvasBox.Of(node));
                    break;
                case Text { Enabled: true } text:
                    texts.Draw(text, CanvasBox.Of(node));
                    break;
                case ParticleEffect { Enabled: true } effect:
                    particles.Draw(effect);
                    break;
            }
        }
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i]);
    }
}
