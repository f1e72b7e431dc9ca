using System.Numerics;
using Plattery.Engine;

namespace Plattery.Flow.Tutorial;

/// <summary>
/// Dims the screen around the shown step's target with four bands, so taps land on the target alone, and
/// puts the bobbing hand beside it and the step's sentence where it hides nothing of it. While the target
/// is not out yet or its tap would not be taken, the cut-out stays closed. The controller lays it out, in the
/// same pass in which it decides whether the lesson steps aside, so the two never disagree for a frame.
/// </summary>
public sealed class TutorialOverlay : Component
{
    public const float Padding = 18;
    public const float HandSize = 150;
    public const float BobPixels = 16;
    public const float BobsPerSecond = 1.6f;
    public const string WaitingText = "Here comes a customer!";

    /// <summary>The sentence sits above the counter, under the customers' orders, while the target is low on screen, and low while it is high.</summary>
    public const float HighBannerY = 315;
    public const float LowBannerY = 900;
    public const float BannerHeight = 130;

    public TutorialController? controller;
    public GameObject[] Bands = Array.Empty<GameObject>();
    public GameObject? Cover;

    /// <summary>Thin bright bars along the cut-out's sides, so the eye finds it at once.</summary>
    public GameObject[] Edges = Array.Empty<GameObject>();
    public const float EdgeWidth = 6;
    public GameObject? Hand;
    public GameObject? Banner;
    public Text? BannerText;

    /// <summary>Places the dim, the frame, the hand and the sentence for the shown step and its target as found this frame.</summary>
    public void Layout(TutorialChild shown, GameObject? target)
    {
        if (controller is null) return;
        var step = shown.Step;
        bool shownTarget = target is { ActiveInHierarchy: true } && !controller.TargetComing;
        bool waitingForCustomer = shownTarget && step.Has(LessonFlags.WaitForCustomer) && shown.Click is { ReadyForTap: false };
        bool open = shownTarget && !waitingForCustomer && (step.Has(LessonFlags.AutoHide) || shown.Click is { ReadyForTap: true } || shown.Click is null);
        var hole = shownTarget ? HoleAround(target!) : new RectangleF(960, 540, 0, 0);

        PlaceBands(hole, shownTarget);
        PlaceEdges(hole, open);
        // An explaining step lights its target but keeps taps off it, unless it lets them through, and a waiting
        // step keeps it closed.
        bool tapsKeptOff = step.Has(LessonFlags.AutoHide) && !step.Has(LessonFlags.TapThrough);
        if (Cover is not null)
        {
            Place(Cover, hole);
            Cover.SetActive(shownTarget && (!open || tapsKeptOff));
        }

        // On the map an explaining step's target takes no tap, so no hand suggests one.
        bool pointing = open && !(controller.MapTutorial && tapsKeptOff);
        Hand?.SetActive(pointing);
        if (pointing && Hand is not null) PlaceHand(Hand, hole, step.Hand);
        if (BannerText is not null) BannerText.Value = waitingForCustomer ? WaitingText : step.Text;
        if (Banner is not null)
        {
            float y = step.BannerY ?? (hole.Y + hole.Height / 2 > 540 ? HighBannerY : LowBannerY);
            Banner.LocalPosition = Local(960, y);
        }
    }

    /// <summary>The target's box on the 1920 by 1080 canvas with a margin, kept on screen.</summary>
    private static RectangleF HoleAround(GameObject target)
    {
        var centre = PointerRouter.WorldToCanvas(target.Position);
        var scale = target.WorldScale;
        float w = MathF.Abs(target.Size.X * scale.X) * WorldUnits.PixelsPerUnit + Padding * 2;
        float h = MathF.Abs(target.Size.Y * scale.Y) * WorldUnits.PixelsPerUnit + Padding * 2;
        float left = Math.Clamp(centre.X - w / 2, 0, 1920), top = Math.Clamp(centre.Y - h / 2, 0, 1080);
        float right = Math.Clamp(centre.X + w / 2, 0, 1920), bottom = Math.Clamp(centre.Y + h / 2, 0, 1080);
        return new RectangleF(left, top, right - left, bottom - top);
    }

    /// <summary>Top, bottom, left and right of the cut-out; with no target shown the top band dims the whole screen.</summary>
    private void PlaceBands(RectangleF hole, bool withHole)
    {
        if (Bands.Length < 4) return;
        if (!withHole)
        {
            Place(Bands[0], new RectangleF(0, 0, 1920, 1080));
            for (int i = 1; i < 4; i++) Bands[i].SetActive(false);
            return;
        }
        for (int i = 1; i < 4; i++) Bands[i].SetActive(true);
        float bottom = hole.Y + hole.Height, right = hole.X + hole.Width;
        Place(Bands[0], new RectangleF(0, 0, 1920, hole.Y));
        Place(Bands[1], new RectangleF(0, bottom, 1920, 1080 - bottom));
        Place(Bands[2], new RectangleF(0, hole.Y, hole.X, hole.Height));
        Place(Bands[3], new RectangleF(right, hole.Y, 1920 - right, hole.Height));
    }

    private void PlaceEdges(RectangleF hole, bool open)
    {
        if (Edges.Length < 4) return;
        if (!open)
        {
            foreach (var edge in Edges) edge.SetActive(false);
            return;
        }
        float bottom = hole.Y + hole.Height, right = hole.X + hole.Width;
        Place(Edges[0], new RectangleF(hole.X, hole.Y, hole.Width, EdgeWidth));
        Place(Edges[1], new RectangleF(hole.X, bottom - EdgeWidth, hole.Width, EdgeWidth));
        Place(Edges[2], new RectangleF(hole.X, hole.Y, EdgeWidth, hole.Height));
        Place(Edges[3], new RectangleF(right - EdgeWidth, hole.Y, EdgeWidth, hole.Height));
    }

    private static void PlaceHand(GameObject hand, RectangleF hole, HandSide side)
    {
        var (direction, rotation) = side switch
        {
            HandSide.Above => (new Vector2(0, -1), 180f),
            HandSide.Left => (new Vector2(-1, 0), -90f),
            HandSide.Right => (new Vector2(1, 0), 90f),
            _ => (new Vector2(0, 1), 0f),
        };
        float bob = MathF.Sin((float)Time.TimeSinceStart * MathF.Tau * BobsPerSecond) * BobPixels;
        var centre = new Vector2(hole.X + hole.Width / 2, hole.Y + hole.Height / 2);
        var edge = new Vector2(hole.Width / 2, hole.Height / 2) * new Vector2(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        var at = centre + direction * (edge.Length() + HandSize * 0.45f + bob);
        at = Vector2.Clamp(at, new Vector2(HandSize / 2), new Vector2(1920 - HandSize / 2, 1080 - HandSize / 2));
        hand.LocalPosition = Local(at.X, at.Y);
        hand.LocalRotation = rotation;
    }

    private static void Place(GameObject node, RectangleF canvas)
    {
        node.SetActive(canvas.Width > 0 && canvas.Height > 0);
        node.LocalPosition = Local(canvas.X + canvas.Width / 2, canvas.Y + canvas.Height / 2);
        node.Size = new Vector2(canvas.Width, canvas.Height) / WorldUnits.PixelsPerUnit;
    }

    private static Vector3 Local(float x, float y) => new((x - 960f) / WorldUnits.PixelsPerUnit, (540f - y) / WorldUnits.PixelsPerUnit, 0);

    /// <summary>A box on the canvas, y down from the top.</summary>
    private readonly record struct RectangleF(float X, float Y, float Width, float Height);
}
