/*
 * Collects the sprite paths a built kitchen can show, now or later in play, and asserts that the
 * resources know each one. They come from the images, the cooked and initial pictures of food, and
 * the clock frames; the burn smoke template is checked too.
 */
using Plattery.Engine;
using Plattery.Kitchen;

namespace Plattery.Tests.Kitchens;

public sealed class KitchenPicturesTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_picture_a_kitchen_can_show_is_registered(int restaurant)
    {
        var kitchen = new KitchenFixture(restaurant, level: 6, applianceLevel: 3);
        var resources = kitchen.Host.Runtime.Resources;
        // Inactive objects are included because a hidden pan or locker can appear during play.
        var images = kitchen.Canvas.GetComponentsInChildren<Image>(includeInactive: true).Select(i => i.Sprite).OfType<string>();
        var timers = kitchen.Canvas.GetComponentsInChildren<CookingTimer>(includeInactive: true);
        var cooked = timers.Select(t => t.imgToReplaceWhenCooked).OfType<string>();
        var fresh = kitchen.Canvas.GetComponentsInChildren<TappableCookedItem>(includeInactive: true).Select(i => i.initialImage).OfType<string>();
        var clocks = CookingTimer.CookingClock.Concat(CookingTimer.FastCookClock).Concat(CookingTimer.BurnClock);
        var missing = images.Concat(cooked).Concat(fresh).Concat(clocks).Distinct().Where(path => !resources.HasSprite(path)).ToList();
        Assert.Empty(missing);
        Assert.NotNull(resources.Template(CookingTimer.BurnSmokeTemplate));
    }
}
