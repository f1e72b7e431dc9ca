using System.Collections;
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Platform;

namespace Plattery.Offers.Wheel;

#pragma warning disable CS8981 // The wheel's components keep the lower-case names the wheel's layout is known by.

/// <summary>
/// The fortune wheel. Each physics step it turns by its speed: it speeds up by a tenth of a degree per step to
/// twenty, then slows by a random amount per step until it stops, so where it stops is random. A spin the
/// player bought grants the sector under the needle; the free show spin on opening grants nothing.
/// </summary>
public sealed class spinner : Component
{
    public const float ReducerMin = 0.01f;
    public const float ReducerMax = 0.5f;
    public const float TopSpeed = 20f;
    public const float Acceleration = 0.1f;
    public const float HideButtonsAfter = 0.1f;

    /// <summary>Below this speed the whirr follows the wheel down in pitch; above it, it stays put.</summary>
    private const float PitchedBelow = 7f;
    private const float PitchPerSpeed = 0.5f;

    /// <summary>Degrees turned per physics step.</summary>
    public float multiplier = 1f;
    public float reducer;
    public bool round1;
    public bool isStoped = true;
    public bool rewardSpin;
    public AudioSource? audio;
    public GameObject? acceptBtn;
    public GameObject? closeBtn;
    public GameObject? CongratsPopup;
    public GameObject? needleObj;

    private needle? pointer;

    protected override void Awake()
    {
        audio = GetComponent<AudioSource>();
        pointer = needleObj?.GetComponent<needle>();
        reducer = DrawReducer();
        // Resting at a random angle makes every stopping angle equally likely, so a sector's share of the rim is its chance.
        GameObject.LocalRotation = GameRandom.Range(0f, 360f);
    }

    private static float DrawReducer() => GameRandom.Range(ReducerMin, ReducerMax);

    protected override void FixedUpdate()
    {
        if (multiplier > 0)
        {
            if (multiplier < PitchedBelow && audio is not null) audio.Pitch = multiplier * PitchPerSpeed;
            GameObject.LocalRotation = WheelLayout.Normalize(GameObject.LocalRotation - multiplier);
        }
        else
        {
            if (acceptBtn is not null)
            {
                acceptBtn.SetActive(true);
                closeBtn?.SetActive(true);
            }
            if (!isStoped) pointer?.checkNeedlePosition();
            isStoped = true;
            if (audio is { IsPlaying: true }) audio.Stop();
        }
        if (multiplier < TopSpeed && !round1) multiplier += Acceleration;
        else
        {
            round1 = true;
            if (multiplier > 0) multiplier -= reducer;
        }
    }

    /// <summary>The spin button: the spin is bought through the purchase service and starts once it is.</summary>
    public void Accept()
    {
        SoundManager.instance.SoundButtonClick();
        PlatformServices.Purchases.Buy(WheelNames.SpinProduct, Fulfill);
    }

    public void Fulfill()
    {
        SoundManager.instance.Sound_Offer();
        OfferTaken.Record();
        Reset();
        Log.Info("You Resetted the fortune wheel");
    }

    /// <summary>Starts a spin that grants the sector it stops on.</summary>
    public void Reset()
    {
        multiplier = 1f;
        reducer = DrawReducer();
        rewardSpin = true;
        round1 = false;
        isStoped = false;
        StartRoutine(WaitAndHideBtn(HideButtonsAfter));
        if (audio is null) return;
        audio.Volume = SettingSoundMusic.volumSound;
        audio.Play();
    }

    public IEnumerator WaitAndHideBtn(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        if (acceptBtn is null) yield break;
        closeBtn?.SetActive(false);
        acceptBtn.SetActive(false);
    }
}
