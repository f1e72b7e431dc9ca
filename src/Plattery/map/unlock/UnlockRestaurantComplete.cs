using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Map.Districts;

namespace Plattery.Map.Unlock;

/// <summary>
/// The new-restaurant popup, opened by the map after a truck was opened. It shows the highest unlocked
/// truck (never past the last one), makes it the current restaurant and offers to open it, or just
/// "Awesome" when the truck was bought.
/// </summary>
public sealed class UnlockRestaurantComplete : Component
{
    public int RestaurantToOpen;
    public string[] RestaurantImages = Array.Empty<string>();
    public Image? RestaurantImage;
    public Text? RestaurantName;

    /// <summary>The template the open button shows: the pre-play popup of the new truck.</summary>
    public string PopupToShow = MapPaths.PrePlayTemplate;

    public GameObject? btnOpenRestaurant;
    public GameObject? btnAwesome;

    protected override void Awake()
    {
        RestaurantToOpen = MapProgress.Unlocked;
        Prefs.SetInt("currentRestaurant", RestaurantToOpen);
        Prefs.DeleteKey("NewRestaurantUnlockedPopup");
        bool bought = Prefs.HasKey(UnlockRestaurant.PurchaseKey);
        btnAwesome?.SetActive(bought);
        btnOpenRestaurant?.SetActive(!bought);
        if (bought) Prefs.DeleteKey(UnlockRestaurant.PurchaseKey);
        int row = RestaurantToOpen - 2;
        if (RestaurantImage is not null && row >= 0 && row < RestaurantImages.Length) RestaurantImage.Sprite = RestaurantImages[row];
        if (RestaurantName is not null) RestaurantName.Value = GameConstant.RESTAURANT_NAME[RestaurantToOpen - 1];
        RestaurantUnlocks.RaiseChanged();
    }

    public void OpenRestaurant()
    {
        SoundManager.instance.SoundButtonClick();
        UiRoot.Open(PopupToShow);
        GameObject.Destroy(GameObject);
    }

    public void Close()
    {
        SoundManager.instance.SoundButtonClick();
        GameObject.Destroy(GameObject);
    }
}
