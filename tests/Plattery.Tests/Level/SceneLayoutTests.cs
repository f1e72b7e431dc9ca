using Plattery.Engine;
using Plattery.Flow.Hud;
using Plattery.Level;

namespace Plattery.Tests.Level;

public class SceneLayoutTests
{
    private static IEnumerable<GameObject> Tree(GameObject root)
    {
        var all = new List<GameObject>();
        root.Walk(all.Add, includeInactive: true);
        return all;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EachRestaurantSceneHasTheDriversPlacesCustomersAndDisplays(int restaurant)
    {
        var scene = new LevelScene(LevelScene.Level(3), restaurant);
        var driver = scene.Driver;
        Assert.Same(GameObject.FindWithTag("Canvas"), driver.GameObject);

        Assert.Equal(4, driver.OrderPlace.Length);
        for (int i = 0; i < 4; i++)
        {
            var pile = driver.OrderPlace[i].Coins!;
            Assert.Equal(("Coins", "Coins", false, i), (pile.Name, pile.Tag, pile.ActiveSelf, pile.GetComponent<CoinsEffect>()!.id));
        }
        Assert.Equal(2, driver.Spawnpoints.Length);
        Assert.All(new[] { "timerFull", "ComboCount", "ComboLoadingBar", "StarParticles", "ComboGold" },
            name => Assert.NotNull(driver.ComboTimerContainer!.Find(name)));
        Assert.All(new[] { driver._gameWin, driver._gameLose, driver._CusBuyTime, driver.popupPause }, p => Assert.False(p!.ActiveSelf));

        Assert.True(driver.Customers.Length >= 6);
        Assert.Equal(driver.Customers.Length, driver.Customers.Select(c => c.Find("Body")!.GetComponent<Image>()!.Sprite).Distinct().Count());
        foreach (var customer in driver.Customers)
        {
            Assert.Null(customer.Parent);
            Assert.False(customer.ActiveInHierarchy);
            Assert.Equal("Player", customer.Tag);
            var animator = customer.GetComponentInChildren<Animator>(includeInactive: true)!;
            Assert.All(new[] { "Idle", "Angry", "Moving" }, state => Assert.True(animator.HasState(state)));
            var controller = customer.GetComponent<PlayerController>()!;
            for (int n = 1; n <= 3; n++)
                for (int i = 1; i <= n; i++) Assert.NotNull(controller._OrderBanner!.Find($"Food{n}/Dish{i}"));
            Assert.NotNull(controller.smallOrderBanner!.Find("Food1/Dish1"));
            Assert.NotNull(controller.Expressions!.Find("GoldBonus/Coins")?.GetComponent<Text>());
            Assert.NotNull(controller.Expressions.Find("Reaction")?.GetComponent<Image>());
            Assert.NotNull(controller.Combo!.Find("Combo")?.GetComponent<Text>());
        }
    }

    [Fact]
    public void EveryPictureOfTheRoomCustomersCounterAndMissionPopupIsRegistered()
    {
        var scene = new LevelScene(LevelScene.Level(3));
        var registry = scene.Host.Runtime.Resources;
        var parts = new[] { "Room", "Counter", "OrderPlaces", "ComboTimer", "MissionPopup" }.Select(n => scene.Driver.GameObject.Find(n)!);
        var shown = parts.Concat(scene.Driver.Customers).SelectMany(Tree)
            .Select(o => o.GetComponent<Image>()?.Sprite).Where(s => !string.IsNullOrEmpty(s))
            .Concat(PlayerController.ReactionSprites)
            .Concat([CountTimeOrder.FullSprite, CountTimeOrder.HalfSprite, CountTimeOrder.DangerSprite, "Images/done_order"])
            .Distinct();
        Assert.All(shown, path => Assert.True(registry.HasSprite(path!), path));
    }
}
