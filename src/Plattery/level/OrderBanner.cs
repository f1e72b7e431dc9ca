using Plattery.Engine;
using Plattery.Kitchen;

namespace Plattery.Level;

/// <summary>
/// The layout of an order banner: groups "Food1" to "Food3", one per order size, holding the slots
/// "Dish1" to "Dish{n}"; each slot is a picture with the ordered <see cref="DishItemStage"/>.
/// </summary>
internal static class OrderBanner
{
    public static GameObject? Group(GameObject banner, int dishes) => banner.Find("Food" + dishes);

    /// <summary>Shows a slot with the ordered picture and remembers the picture in it.</summary>
    public static void ShowSlot(GameObject banner, int dishes, int slot, ItemStage picture)
    {
        var obj = banner.Find($"Food{dishes}/Dish{slot}");
        if (obj is null) return;
        obj.SetActive(true);
        if (obj.GetComponent<Image>() is { } image) image.Sprite = picture.stageImage;
        if (obj.GetComponent<DishItemStage>() is { } ordered) ordered.itemStage = picture;
    }

    /// <summary>Shows one group, hides the others, and shows the banner.</summary>
    public static void Show(GameObject banner, int dishes)
    {
        for (int n = 1; n <= 3; n++) Group(banner, n)?.SetActive(n == dishes);
        banner.SetActive(true);
    }
}
