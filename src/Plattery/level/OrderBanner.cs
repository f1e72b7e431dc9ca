using System.Numerics;
using Plattery.Engine;
using Plattery.Kitchen;

namespace Plattery.Level;

/// <summary>
/// The layout of an order banner: groups "Food1" to "Food3", one per order size, holding the slots
/// "Dish1" to "Dish{n}"; each slot is a picture with the ordered <see cref="DishItemStage"/>. The bubble is
/// as wide as its order needs, so one dish fills it as well as three.
/// </summary>
public static class OrderBanner
{
    public const float Height = 160;

    /// <summary>The bubble's body above its tail, where the ordered pictures go.</summary>
    public const float Body = 134;

    public const float SlotGap = 8;
    public const float BarWidth = 150;
    private const float Margin = 16;

    private static readonly float[] Widths = { 240, 370, 400 };

    public static float Width(int dishes) => Widths[Math.Clamp(dishes, 1, Widths.Length) - 1];

    /// <summary>The middle of the bubble's body, from the middle of the whole picture.</summary>
    public static float BodyMiddle => Height / 2 - 4 - Body / 2;

    /// <summary>Each picture gets the biggest room the bubble's body has for the number of dishes in the order.</summary>
    public static Vector2 SlotRoom(int dishes)
    {
        float width = (Width(dishes) - 2 * Margin - (dishes - 1) * SlotGap) / dishes;
        return new Vector2(width, MathF.Min(Body - 10, width * 0.75f));
    }

    /// <summary>The patience bar sits under the body, right of the tail, inside the bubble's width.</summary>
    public static Vector2 BarPlace(int dishes) => new(Width(dishes) / 2 - Margin - BarWidth / 2, -Height / 2 + 12);
    public static GameObject? Group(GameObject banner, int dishes) => banner.Find(GroupName(dishes));

    /// <summary>The most dishes an order shows; a group of slots for each order size.</summary>
    public const int MostDishes = 3;

    // Written once: the banner is looked through on every tap on a plate.
    private static readonly string[] GroupNames = Enumerable.Range(1, MostDishes).Select(n => "Food" + n).ToArray();
    private static readonly string[] SlotNames = Enumerable.Range(1, MostDishes).Select(n => "Dish" + n).ToArray();
    private static readonly string[][] SlotPaths = Enumerable.Range(1, MostDishes)
        .Select(d => Enumerable.Range(1, MostDishes).Select(s => GroupNames[d - 1] + "/" + SlotNames[s - 1]).ToArray()).ToArray();

    /// <summary>"Food{n}", the group of slots of an order of n dishes.</summary>
    public static string GroupName(int dishes) => GroupNames[dishes - 1];

    /// <summary>"Dish{n}", the n-th slot of a group.</summary>
    public static string SlotName(int slot) => SlotNames[slot - 1];

    /// <summary>Shows a slot with the ordered picture and remembers the picture in it.</summary>
    public static void ShowSlot(GameObject banner, int dishes, int slot, ItemStage picture)
    {
        var obj = banner.Find(SlotPaths[dishes - 1][slot - 1]);
        if (obj is null) return;
        obj.SetActive(true);
        if (obj.GetComponent<Image>() is { } image)
        {
            image.Sprite = picture.stageImage;
            OrderSlot.Fit(image);
        }
        if (obj.GetComponent<DishItemStage>() is { } ordered) ordered.itemStage = picture;
    }

    /// <summary>Shows one group, hides the others, sizes the bubble to it, and shows the banner.</summary>
    public static void Show(GameObject banner, int dishes)
    {
        for (int n = 1; n <= MostDishes; n++) Group(banner, n)?.SetActive(n == dishes);
        if (banner.GetComponent<Image>() is { } bubble && LevelSpriteNames.IsOrderBubble(bubble.Sprite))
        {
            bubble.Sprite = LevelSpriteNames.BubbleFor(dishes);
            banner.Size = new Vector2(Width(dishes), Height) / WorldUnits.PixelsPerUnit;
            if (banner.Find("BarBack") is { } bar)
            {
                var place = BarPlace(dishes) / WorldUnits.PixelsPerUnit;
                bar.LocalPosition = new Vector3(place, bar.LocalPosition.Z);
            }
        }
        banner.SetActive(true);
    }
}
