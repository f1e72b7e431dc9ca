/*
 * Keeps the time left in the image's own fill. Each Update first carries out a refill asked for
 * through ResetTime, then swaps the picture at the marks, then drains. CustomerMoves reads
 * imageFillAmount for the mood, and CustomerPayment reads state50 to decide on the tip.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Tutorial;

namespace Plattery.Level;

/// <summary>The patience bar of an order banner: empties over the waiting time and changes its look at one half and one quarter.</summary>
public sealed class CountTimeOrder : Component
{
    public const string FullSprite = "Images/requests-full-noborder-elapse";
    public const string HalfSprite = "Images/requests-half-noborder-elapse";
    public const string DangerSprite = "Images/requests-danger-noborder-elapse";

    public Image? img;
    public float _TimeWait;
    public float _fillmount = 1f;
    public float imageFillAmount = 1f;
    public bool ResetTime;
    public bool state50;
    public bool state25;

    protected override void OnEnable()
    {
        state50 = false;
        state25 = false;
        if (img is not null) img.FillAmount = 1f;
    }

    protected override void Update()
    {
        if (img is null) return;
        if (ResetTime)
        {
            img.Sprite = FullSprite;
            img.FillAmount = 1f;
            ResetTime = false;
            state50 = false;
            state25 = false;
        }
        // The flags limit each swap to once per refill; if one long frame drops past both marks,
        // the danger picture is set last and stays.
        if (img.FillAmount < 0.5f && !state50)
        {
            img.Sprite = ColourSafeBars.For(HalfSprite);
            state50 = true;
        }
        if (img.FillAmount < 0.25f && !state25)
        {
            img.Sprite = ColourSafeBars.For(DangerSprite);
            state25 = true;
        }
        if (TutorialController.isTutorial || GameSetting.IsHeld) return;
        // With _fillmount 1 and _TimeWait 20, a second takes off 0.05, so half is reached after
        // ten seconds; _TimeWait must not be zero.
        img.FillAmount -= _fillmount / _TimeWait * Time.DeltaTime;
        imageFillAmount = img.FillAmount;
    }
}
