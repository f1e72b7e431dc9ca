using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Flow.Tutorial;

namespace Plattery.Kitchen;

/// <summary>An item on a cooking unit: taken off onto a plate when done, or thrown away at a cost when burnt.</summary>
public sealed class TappableCookedItem : Component
{
    /// <summary>The tag every cooked item carries, so the extra-time offer can settle the ones on the fire.</summary>
    public const string CookedItemTag = "CookedItem";

    public GameObject? DishContainer;
    public string? initialImage;

    /// <summary>When set, a fresh plate takes on this dish when the item is put on it.</summary>
    public string dishMatchingName = "";

    public bool isBurned;

    public string? Picture
    {
        get => GetComponent<Image>()?.Sprite;
        set
        {
            var image = GetComponent<Image>();
            if (image is not null) image.Sprite = value;
        }
    }

    private CookingTimer? Clock => GameObject.Find("Clock")?.GetComponent<CookingTimer>();

    public void ProcessFood()
    {
        GetComponent<Animator>()?.Play(FoodStages.WobbleEffect);
        SoundManager.instance.Sound_TapFood();
        var clock = Clock;
        if (isBurned)
        {
            ThrowAway(clock);
            return;
        }
        if (clock is null || !clock.isDone || DishContainer is null || FoodStages.instance is not { } book) return;
        for (int i = DishContainer.ChildCount - 1; i >= 0; i--)
        {
            var plateObject = DishContainer.GetChild(i);
            var plate = plateObject.GetComponent<TappableDish>();
            if (plate is null || !plateObject.ActiveSelf) continue;
            if (dishMatchingName.Length > 0 && plate.lastLevelComboName.Count <= 1)
            {
                plate.foodID = dishMatchingName;
                if (plate.foodStage is not null) plate.foodStage.comboName = dishMatchingName;
            }
            if (!book.updateDish(GameObject, plateObject)) continue;
            TakeOff(clock);
            return;
        }
        MoveFeedback.Refuse(GameObject);
    }

    private void TakeOff(CookingTimer clock)
    {
        Picture = initialImage;
        clock.ResetTimer();
        GameObject.SetActive(false);
        GameObject.Parent?.Find("noBurn")?.SetActive(false);
        clock?.PutOutSmoke();
    }

    private void ThrowAway(CookingTimer? clock)
    {
        isBurned = false;
        clock?.ResetTimer();
        Picture = initialImage;
        GameObject.SetActive(false);
        clock?.PutOutSmoke();
        if (!TutorialController.isTutorial)
        {
            GameSetting.Current_Coins -= GameConstant.BURN_FOOD_VALUE;
            MoveFeedback.Cost(GameObject, GameConstant.BURN_FOOD_VALUE);
        }
        SoundManager.instance.PlaySoundRecycleBin();
        LevelBar.Find()?.updateProgressCoin();
    }
}
