using Plattery.Content.Art;
using Plattery.Content.Ui;
using Plattery.Engine;
using Plattery.Platform;

namespace Plattery.Offers.Ads;

/// <summary>
/// The game's own stand-in for a rewarded video: a five-second bonus break with a countdown and a chef's
/// tip, never dressed as an advert. It runs on real time, because the popups that ask for a video usually
/// hold the game at time scale 0, and reports its result once when it ends or is closed.
/// </summary>
public sealed class SponsorCard : Component
{
    public const float Length = 5f;

    private Action<ShowResult>? report;
    private Image? progress;
    private Text? countdown;
    private float elapsed;

    public float Elapsed => elapsed;

    /// <summary>Builds the card as a scene root, so it lies over everything in any scene.</summary>
    public static SponsorCard Open(Action<ShowResult> report)
    {
        var root = UiKit.Popup(null, "SponsorCard", "BONUS BREAK", 980, 620, out var panel);
        var card = root.AddComponent<SponsorCard>();
        card.report = report;
        var dial = UiKit.Picture(panel, "Dial", AdSprites.CountdownDial, -300, 40, 220, 220);
        card.countdown = UiKit.Label(dial.GameObject, "Countdown", SecondsLeft(0).ToString(), 96, 0, 4, 180, 120, Color.White, outline: true);
        UiKit.Label(panel, "TipCaption", "CHEF'S TIP", 34, 130, 120, 560, 44, Palette.Ui.ButtonOrange, outline: true);
        var tip = UiKit.Label(panel, "Tip", ChefTips.Tip(GameRandom.Range(0, ChefTips.Tips.Length)), 32, 130, 40, 560, 120);
        tip.Alignment = TextAlign.Center;
        UiKit.Label(panel, "Hint", "Your bonus comes when the count reaches 0. Closing skips it.", 26, 0, -110, 860, 40, UiKit.Ink.WithAlpha(0.6f));
        card.progress = UiKit.Bar(panel, "Progress", 0, -170, 760, 40, new Color(61, 167, 245), fill: 0f);
        UiKit.Button(panel, "Close", "UI/close", "", 450, 270, 90, 90, card.Close);
        root.SetParent(null);
        return card;
    }

    /// <summary>Whole seconds still to wait, counting 5, 4, 3, 2, 1 and 0 at the end.</summary>
    public static int SecondsLeft(float elapsed) => (int)MathF.Ceiling(MathF.Max(0, Length - elapsed));

    protected override void Update()
    {
        elapsed += Time.UnscaledDeltaTime;
        if (progress is not null) progress.FillAmount = elapsed / Length;
        if (countdown is not null) countdown.Value = SecondsLeft(elapsed).ToString();
        if (elapsed >= Length) End(ShowResult.Finished);
    }

    public void Close() => End(ShowResult.Skipped);

    private void End(ShowResult result)
    {
        var callback = report;
        report = null;
        GameObject.Destroy(GameObject);
        callback?.Invoke(result);
    }
}
