/*
 * Fills a freshly built customer's order banner through OrderBanner and measures the outcome in
 * pixels. Slot and bubble sizes are held in world units, so each is multiplied by PixelsPerUnit
 * before it is compared.
 */
using Plattery.Engine;
using Plattery.Kitchen;
using Plattery.Level;

namespace Plattery.Tests.Level;

public class OrderBannerTests
{
    private const string Burger = "Kitchen/Dish/burgerDish/Patty+Tomato+Salad";
    private const string Cola = "Kitchen/Dish/ColaDish/ColaDish";
    private const string Waffle = "Kitchen/Dish/SquaredWafflesDish/SquaredWaffle+Blueberry+Honey+Raspberry+Strawberry";

    [Theory]
    [InlineData(Burger)]
    [InlineData(Cola)]
    [InlineData(Cola, Burger)]
    [InlineData(Burger, Waffle, Cola)]
    public void OrderedPicturesFillTheirBubbleSideBySideAndKeepTheirProportions(params string[] pictures)
    {
        LevelStart.NewGame();
        var banner = CustomerBuilder.Build(0).Find("OrderBanner")!;
        for (int i = 0; i < pictures.Length; i++) OrderBanner.ShowSlot(banner, pictures.Length, i + 1, new ItemStage { stageImage = pictures[i] });
        OrderBanner.Show(banner, pictures.Length);

        float bubbleWidth = banner.Size.X * WorldUnits.PixelsPerUnit;
        Assert.Equal(OrderBanner.Width(pictures.Length), bubbleWidth, 0.5f);
        // Slot positions count from the bubble's centre, so this starts at its left edge and then
        // moves to each slot's right edge. In a bubble 200 wide it starts at -100; a slot 80 wide
        // centred at -50 moves it to -10, where the next may begin.
        float lastRight = -bubbleWidth / 2;
        foreach (var slot in banner.Find("Food" + pictures.Length)!.Children)
        {
            string path = slot.GetComponent<Image>()!.Sprite!;
            var sprite = Resources.LoadSprite(path)!;
            var size = slot.Size * WorldUnits.PixelsPerUnit;
            var room = OrderBanner.SlotRoom(pictures.Length);
            Assert.Equal((float)sprite.Width / sprite.Height, size.X / size.Y, 0.02f);
            // With proportions kept, a picture may touch its room in one direction only, so the
            // larger ratio decides.
            Assert.True(MathF.Max(size.X / room.X, size.Y / room.Y) > 0.99f, $"{path} is {size}, not filling its room {room}");
            float left = slot.LocalPosition.X * WorldUnits.PixelsPerUnit - size.X / 2;
            Assert.True(left >= lastRight, $"{path} overlaps its neighbour or the bubble's edge");
            lastRight = left + size.X;
        }
        Assert.True(lastRight <= bubbleWidth / 2);
    }
}
