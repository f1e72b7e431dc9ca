using Plattery.Engine;
using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>
/// The game running in the window: each frame polls input, steps the world, follows the audio sources
/// and draws the canvas.
/// </summary>
internal sealed class DesktopGame : IDisposable
{
    private const float LongestFrameSeconds = 0.1f;

    private readonly EngineRuntime runtime;
    private readonly GameWindow window;
    private readonly AtlasCacheKeeper? atlasCache;
    private readonly SpriteTextures sprites;
    private readonly GameFont font;
    private readonly CanvasRenderer renderer;
    private readonly AudioOutput audio;
    private readonly PointerInput pointer = new();
    private readonly RepaintCheck? repaintCheck;
    private readonly InputLog? inputLog;
    private bool focused = true;
    private string shownScene = "";

    public DesktopGame(EngineRuntime runtime, GameWindow window, bool withAudio = true, bool verifyRepaint = false, bool logInput = false)
    {
        this.runtime = runtime;
        this.window = window;
        font = GameFont.Load();
        atlasCache = AtlasCacheKeeper.Open(runtime.Resources, AtlasCache.DefaultFile());
        sprites = new SpriteTextures(runtime.Resources, atlasCache);
        renderer = new CanvasRenderer(sprites, font);
        audio = withAudio ? AudioOutput.Open(runtime.Resources.Clips) : AudioOutput.Silent();
        if (verifyRepaint) repaintCheck = new RepaintCheck();
        if (logInput) inputLog = new InputLog(runtime.Pointer);
    }

    /// <summary>With --verify-repaint, the first frame whose partial repaint differed from a whole one; it stops the run.</summary>
    public string? RepaintFailure => repaintCheck?.Failure;

    /// <summary>With --verify-repaint, how many frames were compared.</summary>
    public int RepaintFramesChecked => repaintCheck?.Frames ?? 0;

    private bool Stopped => window.CloseRequested || QuitSignals.Received || RepaintFailure is not null;

    /// <summary>When set, every frame steps the world by this time whatever the clock says: recordings and replays need it.</summary>
    public float? FixedFrameSeconds { get; set; }

    private float NextFrameSeconds => FixedFrameSeconds ?? Math.Min(window.FrameSeconds, LongestFrameSeconds);

    public void RunUntilClosed()
    {
        while (!Stopped) Frame(NextFrameSeconds);
    }

    /// <summary>Plays real frames, at least one, until their times, each cut to a tenth of a second, add up to the given seconds.</summary>
    public void RunFor(float seconds, ScriptedSteps? taps = null)
    {
        double elapsed = 0;
        do
        {
            // The first frame's time includes the start-up; counting it would leave no time to play.
            float frame = NextFrameSeconds;
            elapsed += frame;
            taps?.Advance(runtime, elapsed);
            Frame(frame);
        } while (elapsed < seconds && !Stopped);
    }

    /// <summary>When set, each frame's phases are timed into it, each waiting for the GPU (the benchmark's breakdown).</summary>
    public FramePhases? Phases { get; set; }

    public void Frame(float seconds)
    {
        Phases?.BeginFrame();
        HandleKeys();
        pointer.Poll(runtime.Input, window.Letterbox);
        FollowFocus();
        Phases?.End(FramePhase.Input);
        runtime.Step(seconds);
        Phases?.End(FramePhase.Step);
        audio.Sync(runtime.Audio);
        FollowTitle();
        FollowHover();
        Phases?.End(FramePhase.Follow);
        Draw();
    }

    /// <summary>How often the hover is looked at again under a still pointer, in frames.</summary>
    private const int HoverRefreshFrames = 6;

    private bool handShown;

    /// <summary>A hand over anything that can be tapped, the usual arrow elsewhere.</summary>
    private void FollowHover()
    {
        if (Time.FrameCount % HoverRefreshFrames == 0) runtime.Pointer.RefreshHover();
        bool hand = runtime.Pointer.Hovered is not null;
        if (hand == handShown) return;
        handShown = hand;
        Raylib.SetMouseCursor(hand ? MouseCursor.PointingHand : MouseCursor.Default);
    }

    private (string Scene, int Restaurant, int Level) titleOf;

    /// <summary>The title names the truck and the level; it is built again only when one of them changes.</summary>
    private void FollowTitle()
    {
        (string Scene, int Restaurant, int Level) now = (runtime.Scenes.ActiveScene, Plattery.Core.LevelsSet.getCurrentRestaurant(), Plattery.Core.GameSetting.currentLevel);
        if (now == titleOf) return;
        titleOf = now;
        window.SetTitle(WindowTitle.For(now.Scene, now.Restaurant, now.Level));
    }

    public void Draw()
    {
        FollowScene();
        window.FitCanvas();
        renderer.Prepare(runtime.Roots, runtime.Scenes.Sprites, window.Canvas);
        Phases?.End(FramePhase.Prepare);
        window.Canvas.Begin();
        renderer.Draw(window.Canvas);
        window.Canvas.End();
        repaintCheck?.Compare(renderer, window.Canvas);
        Phases?.End(FramePhase.Draw);
        window.Present(renderer.Changed);
        Phases?.End(FramePhase.Present);
        atlasCache?.RewriteIfNeeded();
    }

    /// <summary>Whether the painted sprites came from the cache file at start.</summary>
    public bool StartedWithAtlasCache => atlasCache?.StartedWithCache ?? false;

    /// <summary>Waits until a cache file being written in the background is whole.</summary>
    public void WaitForAtlasCache() => atlasCache?.WaitForRewrite();

    /// <summary>Whether the last frame painted the whole canvas.</summary>
    public bool PaintedWhole => renderer.PaintedWhole;

    /// <summary>Bytes of texture memory the sprite pages hold now.</summary>
    public long SpritePageBytes => sprites.PageBytes;

    /// <summary>A new scene fills fresh sprite pages with what it shows, so the last scene's pictures do not stay on the GPU.</summary>
    private void FollowScene()
    {
        string scene = runtime.Scenes.ActiveScene;
        if (ReferenceEquals(scene, shownScene)) return;
        shownScene = scene;
        sprites.Clear();
    }

    /// <summary>
    /// A frame of a window that draws nothing, the baseline game frames are measured against: the same window,
    /// cleared and swapped, with no world stepped and no canvas shown.
    /// </summary>
    public void EmptyFrame() => window.PresentBlank();

    public bool SaveCanvas(string file) => window.Canvas.SavePng(file);

    /// <summary>
    /// Every key pressed since the last frame, from raylib's queue of presses, so a tap quicker than a frame
    /// still counts: the game's keys go to its input queue, the window's own are handled here.
    /// </summary>
    private void HandleKeys()
    {
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (GameKeys.TryMap(key, out var gameKey, out char character)) Send(gameKey, character);
            else if (key == KeyboardKey.F11) window.ToggleFullscreen();
            else if (key == KeyboardKey.F12) SaveScreenshot();
        }
        foreach (var held in GameKeys.Repeating)
            if (Raylib.IsKeyPressedRepeat(held) && GameKeys.TryMap(held, out var repeated)) Send(repeated, '\0');
        bool hintHeld = false;
        foreach (var hint in GameKeys.HintKeys) hintHeld |= Raylib.IsKeyDown(hint);
        runtime.Input.HintKeyHeld = hintHeld;
    }

    private void Send(GameKey key, char character)
    {
        if (key == GameKey.Character) runtime.Input.Character(character);
        else runtime.Input.Key(key);
        if (inputLog is not null) InputLog.Key(key);
    }

    private void SaveScreenshot()
    {
        string file = Path.Combine(DataFolder.ScreenshotDirectory, $"plattery-{DateTime.Now:yyyyMMdd-HHmmss}.png");
        if (SaveCanvas(file)) Log.Info($"Saved a screenshot to {file}.");
        else Log.Error($"Could not save a screenshot to {file}.");
    }

    /// <summary>Music holds while the window is in the background.</summary>
    private void FollowFocus()
    {
        bool now = window.IsFocused;
        if (now == focused) return;
        focused = now;
        runtime.Audio.MusicPaused = !now;
    }

    public void Dispose()
    {
        audio.Dispose();
        repaintCheck?.Dispose();
        inputLog?.Dispose();
        renderer.Dispose();
        font.Dispose();
        sprites.Dispose();
        atlasCache?.Dispose();
    }
}
