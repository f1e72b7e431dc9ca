using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Level;

/// <summary>
/// The level's combo display: a clock ring ("timerFull"), the count ("ComboCount"), a bar that grows a
/// sixth per dish ("ComboLoadingBar"), a star burst ("StarParticles") and the gold bonus text ("ComboGold").
/// </summary>
internal sealed class ComboDisplay
{
    private readonly GameObject? container;
    private Image? clock;
    private Text? count;
    private Image? loadingBar;
    private GameObject? gold;

    public ComboDisplay(GameObject? container) => this.container = container;

    public GameObject? Container => container;

    // The parts are looked up once: the combo clock runs down every frame.
    private Image? Clock => clock ??= container?.Find("timerFull")?.GetComponent<Image>();
    private Text? Count => count ??= container?.Find("ComboCount")?.GetComponent<Text>();
    private Image? LoadingBar => loadingBar ??= container?.Find("ComboLoadingBar")?.GetComponent<Image>();
    private GameObject? Gold => gold ??= container?.Find("ComboGold");

    /// <summary>A dish kept the combo going: full clock, the count as "2X", the bar a sixth longer.</summary>
    public void Restart(int count)
    {
        if (Clock is { } clock) clock.FillAmount = 1f;
        if (Count is { } text) text.Value = LevelLabels.ComboCount(count);
        if (LoadingBar is { } bar) bar.FillAmount += 1f / GameConstant.comboMaxMultiplier;
        Gold?.SetActive(false);
    }

    public void ShowGold()
    {
        container?.Find("StarParticles")?.GetComponent<ParticleEffect>()?.Play();
        if (Gold is not { } gold) return;
        var text = gold.GetComponent<Text>();
        if (text is not null) text.Value = LevelLabels.PlusCoins(GameConstant.comboMaxMultiplierGold);
        gold.SetActive(true);
    }

    public void LowerClock(float seconds)
    {
        if (Clock is { } clock) clock.FillAmount -= seconds / GameConstant.comboMaxTime;
    }

    public void End()
    {
        if (Count is { } text) text.Value = "0";
        if (LoadingBar is { } bar) bar.FillAmount = 0f;
        if (Clock is { } clock) clock.FillAmount = 0f;
    }
}
