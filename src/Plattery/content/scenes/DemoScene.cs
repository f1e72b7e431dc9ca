/*
 * Builds one scene by hand under a single root node, with no data of its own to keep. Register
 * only files the Build method under the scene's name; Build then lays down the background and
 * headings and calls four helpers, each adding its own group to the root. Positions are centres
 * measured from the middle of the parent, with y growing upwards, on a 1920 by 1080 layout.
 * Movement comes from endless fill tweens and from small components attached to the nodes, so
 * nothing here runs per frame.
 */
using System.Numerics;
using Plattery.Content.Art;
using Plattery.Content.Ui;
using Plattery.Engine;

namespace Plattery.Content.Scenes;

/// <summary>
/// A showcase of what the window draws: pictures tinted, turned, mirrored and filled three ways, texts from
/// 24 to 120 pixels, an outlined label over a picture, particles, and buttons with sound.
/// </summary>
public sealed class DemoScene : IGameContent
{
    public const string Name = "Demo";

    public void Register(ResourceRegistry resources, SceneManager scenes) => scenes.Register(Name, Build);

    private static void Build(SceneContents scene)
    {
        var root = scene.Add(UiKit.Node(null, Name));
        UiKit.Picture(root, "Background", "UI/white", 0, 0, 1920, 1080, Color.FromHex(0xF6D9A8));
        UiKit.Label(root, "Title", "Plattery", 120, 0, 430, 1200, 150, Palette.Ui.Gold, outline: true);
        UiKit.Label(root, "Subtitle", "Everything the window can draw", 36, 0, 335, 1200, 50);
        BuildTexts(root);
        BuildFills(root);
        BuildPictures(root);
        BuildButtons(root);
    }

    private static void BuildTexts(GameObject root)
    {
        // The labels below are children of this panel, so their positions count from its centre.
        // Their 540 width leaves 40 pixels free on each side of the 620 panel.
        var panel = UiKit.Picture(root, "TextPanel", "UI/panel", -590, 20, 620, 520).GameObject;
        UiKit.Label(panel, "Small", "24 px, left aligned: a longer line wraps between words to stay inside its box.", 24, 0, 175, 540, 90, align: TextAlign.Left);
        UiKit.Label(panel, "Medium", "36 px centred", 36, 0, 85, 540, 50);
        UiKit.Label(panel, "Large", "48 px right", 48, 0, 10, 540, 60, Palette.Ui.ButtonBlue, TextAlign.Right);
        UiKit.Label(panel, "Huge", "72 px", 72, 0, -90, 540, 90, Palette.Ui.Danger, outline: true);
        UiKit.Label(panel, "Symbols", "Crème brûlée × 2 • 3 ★", 32, 0, -185, 540, 50);
    }

    private static void BuildFills(GameObject root)
    {
        UiKit.Picture(root, "Clock", "UI/clock_face", 0, 50, 300, 300);
        var sweep = UiKit.Picture(root, "ClockFill", "UI/circle", 0, 54, 256, 256, Palette.Ui.Ok.WithAlpha(0.6f));
        sweep.FillMethod = FillMethod.Radial;
        sweep.FillAmount = 0f;
        // Linear easing keeps the sweep even, like a clock hand: a quarter of the circle each
        // second.
        sweep.FillTo(1f, 4f).SetEase(Ease.Linear).SetLoops(-1);

        UiKit.Picture(root, "BarBack", "UI/bar_back", 0, -200, 620, 58);
        var bar = UiKit.Picture(root, "BarFill", "UI/bar_fill", 0, -200, 620, 58, Palette.Ui.ButtonOrange);
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        // Yoyo runs the fill backwards on every second pass, so a full cycle takes 5 seconds, and
        // the easing slows it at both ends.
        bar.FillTo(1f, 2.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    private static void BuildPictures(GameObject root)
    {
        UiKit.Picture(root, "Coin", "UI/coin", 470, 150, 170, 170);
        UiKit.Label(root, "CoinCount", "×12", 64, 470, 150, 200, 80, Color.White, outline: true);

        UiKit.Picture(root, "StarOff", "UI/star_off", 690, 150, 170, 170);
        // Same place and size as the unlit star, and added after it, so the lit star appears to
        // fill the dark one from one edge.
        var rising = UiKit.Picture(root, "StarRising", "UI/star_on", 690, 150, 170, 170);
        rising.FillMethod = FillMethod.Vertical;
        rising.FillAmount = 0f;
        rising.FillTo(1f, 3f).SetEase(Ease.OutQuad).SetLoops(-1);

        var turned = UiKit.Picture(root, "StarTurned", "UI/star_on", 470, -20, 120, 120, Palette.Ui.Gem);
        turned.GameObject.AnimRotation = 20f;
        var faded = UiKit.Picture(root, "StarFaded", "UI/star_on", 690, -20, 120, 120);
        // Changes only the alpha and keeps the picture's current tint.
        faded.Color = faded.Color.WithAlpha(0.4f);
        var mirrored = UiKit.Picture(root, "Mirrored", "UI/button_orange", 810, -200, 160, 60);
        // A negative x scale flips the picture left to right without changing its size.
        mirrored.GameObject.LocalScale = new Vector3(-1f, 1f, 1f);

        // Shares the clock's centre at (0, 50).
        var sparkles = UiKit.Node(root, "Sparkles", 0, 50).AddComponent<ParticleEffect>();
        sparkles.Sprite = "UI/sparkle";
        sparkles.GameObject.AddComponent<DemoSparkles>();
    }

    private static void BuildButtons(GameObject root)
    {
        var play = UiKit.Button(root, "Play", "UI/button_green", "Tap me", 520, -200, 340, 120);
        var wobble = play.GameObject.AddComponent<DemoWobble>();
        play.OnClick(wobble.Tapped);
        play.GameObject.AddComponent<AudioSource>().SetClip("Sound/click");
        play.GameObject.AddComponent<ParticleEffect>().Sprite = "UI/particle";

        // The caption must match the text DemoMusicToggle shows while the music is stopped, since
        // the toggle rewrites the label only when clicked.
        var music = UiKit.Button(root, "Music", "UI/button_blue", "Music", -590, -390, 340, 110);
        var toggle = music.GameObject.AddComponent<DemoMusicToggle>();
        music.OnClick(toggle.Toggle);
        // The source has to sit on the same object as the toggle, which looks it up there at each
        // click and does nothing if it finds none. Adding it after the toggle is therefore fine.
        var source = music.GameObject.AddComponent<AudioSource>();
        source.SetClip("Sound/menu_music");
        source.Loop = true;
        source.IsMusic = true;
    }
}
