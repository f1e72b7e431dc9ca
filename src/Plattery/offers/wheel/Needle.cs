using Plattery.Engine;
using Plattery.Flow.Sound;

namespace Plattery.Offers.Wheel;

#pragma warning disable CS8981 // The wheel's components keep the lower-case names the wheel's layout is known by.

/// <summary>
/// The fixed needle. Its tip overlaps one sector at a time and it remembers which; passing onto the next one it
/// ticks and flicks. When a bought spin stops it grants that sector's prize and shows the prize panel.
/// </summary>
public sealed class needle : Component, ITriggerListener2D
{
    public const string RewardsChild = "Rewards";

    /// <summary>How far the needle flicks aside on a tick, in degrees, and how fast it swings back, in degrees a second.</summary>
    private const float FlickDegrees = 16f;
    private const float SettleDegreesPerSecond = 120f;

    public spinner? _spinner;
    public string currentObject = "";

    /// <summary>The prizes by sector, in the wheel's order.</summary>
    public WheelSector[] sectors = Array.Empty<WheelSector>();

    public AudioSource? tickAudio;

    private float flick;

    public void OnTriggerStay2D(Collider2D other)
    {
        if (_spinner is null || other.GameObject.Parent != _spinner.GameObject || other.Name == currentObject) return;
        if (currentObject.Length > 0) Tick();
        currentObject = other.Name;
    }

    private void Tick()
    {
        flick = FlickDegrees;
        if (tickAudio is null) return;
        tickAudio.Volume = SettingSoundMusic.volumSound;
        tickAudio.Play();
    }

    protected override void Update()
    {
        if (flick <= 0f) return;
        flick = MathF.Max(0f, flick - SettleDegreesPerSecond * Time.UnscaledDeltaTime);
        GameObject.AnimRotation = flick;
    }

    public void checkNeedlePosition()
    {
        if (_spinner is null || !_spinner.rewardSpin) return;
        if (currentObject.Length > 0 && Array.Find(sectors, s => s.Name == currentObject) is { } sector) sector.Reward.Grant();
        _spinner.rewardSpin = false;
        var congrats = _spinner.CongratsPopup;
        if (congrats is null) return;
        congrats.SetActive(true);
        var rewards = congrats.Find(RewardsChild);
        if (rewards is not null)
            foreach (var child in rewards.Children) child.SetActive(child.Name == currentObject);
        SoundManager.instance.Sound_Gift();
    }
}
