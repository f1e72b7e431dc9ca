/*
 * Checks the built level scene in the restaurants: that the objects the level code looks up by
 * path exist, that four waiting customers fit on the screen without overlapping, and that the
 * pictures used are registered. Tree gathers an object with everything below it, and Box turns an
 * object into a world rectangle for the layout test.
 */
using Plattery.Engine;
using Plattery.Flow.Hud;
using Plattery.Level;

namespace Plattery.Tests.Level;

public class SceneLayoutTests
{
    private static IEnumerable<GameObject> Tree(GameObject root)
    {
        var all = new List<GameObject>();
        // Inactive objects are included because much of the scene, such as the customer looks,
        // starts hidden, and its pictures have to be checked too.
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
            // The coin pile's id must equal the index of its place, and the pile starts hidden.
            var pile = driver.OrderPlace[i].Coins!;
            Assert.Equal(("Coins", "Coins", false, i), (pile.Name, pile.Tag, pile.ActiveSelf, pile.GetComponent<CoinsEffect>()!.id));
        }
        Assert.Equal(2, driver.Spawnpoints.Length);
        Assert.All(new[] { "timerFull", "ComboCount", "ComboLoadingBar", "StarParticles", "ComboGold" },
            name => Assert.NotNull(driver.ComboTimerContainer!.Find(name)));
        Assert.All(new[] { driver._gameWin, driver._gameLose, driver._CusBuyTime, driver.popupPause }, p => Assert.False(p!.ActiveSelf));

        Assert.True(driver.Customers.Length >= 6);
        // Equal counts mean that no two customer looks share a body picture.
        Assert.Equal(driver.Customers.Length, driver.Customers.Select(c => c.Find("Body")!.GetComponent<Image>()!.Sprite).Distinct().Count());
        foreach (var customer in driver.Customers)
        {
            // These are looks to copy from, so they stay outside the scene tree and inactive. That
            // is why the animator search below has to include inactive objects.
            Assert.Null(customer.Parent);
            Assert.False(customer.ActiveInHierarchy);
            Assert.Equal("Player", customer.Tag);
            var animator = customer.GetComponentInChildren<Animator>(includeInactive: true)!;
            Assert.All(new[] { "Idle", "Angry", "Moving" }, state => Assert.True(animator.HasState(state)));
            var controller = customer.GetComponent<PlayerController>()!;
            // The banner holds one group for each order size, with as many slots as dishes:
            // Food1/Dish1, then two slots in Food2 and three in Food3, six in all.
            for (int n = 1; n <= 3; n++)
                for (int i = 1; i <= n; i++) Assert.NotNull(controller._OrderBanner!.Find($"Food{n}/Dish{i}"));
            Assert.NotNull(controller.smallOrderBanner!.Find("Food1/Dish1"));
            Assert.NotNull(controller.Expressions!.Find("GoldBonus/Coins")?.GetComponent<Text>());
            Assert.NotNull(controller.Expressions.Find("Reaction")?.GetComponent<Image>());
            Assert.NotNull(controller.Combo!.Find("Combo")?.GetComponent<Text>());
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void FourWaitingCustomersStandApartAndOnScreenWithTheirBannersAndBars(int restaurant)
    {
        // A patience of 200 seconds keeps the first customers calm while the others are still
        // arriving.
        var scene = new LevelScene(LevelScene.Level(10, customers: 4, waitingTime: 200), restaurant);
        scene.Start();
        var waiting = Enumerable.Range(0, 4).Select(scene.WaitForCustomerAt).ToList();
        // A customer still walking would be measured in the wrong spot, so all four must stand
        // exactly on their places first.
        scene.StepUntil(() => waiting.All(c => c.GameObject.Position == c._target!.GameObject.Position));
        // Only some customers get a side order, so the small banners are switched on to test the
        // fullest layout.
        foreach (var customer in waiting) customer.smallOrderBanner!.SetActive(true);

        var boxes = waiting.Select(c => new[]
        {
            Box(c.GameObject), Box(c._OrderBanner!), Box(c.smallOrderBanner!),
            Box(c._OrderBanner!.GetComponent<CountTimeOrder>()!.img!.GameObject),
        }).ToList();
        // The view is taken as 19.2 by 10.8 world units, centred on the origin.
        const float halfWidth = 9.6f, halfHeight = 5.4f;
        foreach (var box in boxes.SelectMany(b => b))
            Assert.True(box.Left >= -halfWidth && box.Right <= halfWidth && box.Bottom >= -halfHeight && box.Top <= halfHeight, $"off screen: {box}");
        // Starting j after i compares each pair of customers once and never a customer with
        // itself, whose own boxes may overlap. Four customers make six pairs of 16 box comparisons
        // each. The comparisons are strict, so boxes that only touch pass.
        for (int i = 0; i < boxes.Count; i++)
            for (int j = i + 1; j < boxes.Count; j++)
                foreach (var a in boxes[i])
                    foreach (var b in boxes[j])
                        Assert.False(a.Left < b.Right && b.Left < a.Right && a.Bottom < b.Top && b.Bottom < a.Top, $"customers {i + 1} and {j + 1} overlap: {a} and {b}");
    }

    private static (float Left, float Right, float Bottom, float Top) Box(GameObject o)
    {
        // Size is unscaled and Position is taken as the centre. A width of 2 at scale 0.5 and x =
        // 3 runs from 2.5 to 3.5.
        float w = o.Size.X * o.WorldScale.X, h = o.Size.Y * o.WorldScale.Y;
        return (o.Position.X - w / 2, o.Position.X + w / 2, o.Position.Y - h / 2, o.Position.Y + h / 2);
    }

    [Fact]
    public void EveryPictureOfTheRoomCustomersCounterAndMissionPopupIsRegistered()
    {
        var scene = new LevelScene(LevelScene.Level(3));
        var registry = scene.Host.Runtime.Resources;
        var parts = new[] { "Room", "Counter", "OrderPlaces", "ComboTimer", "MissionPopup" }.Select(n => scene.Driver.GameObject.Find(n)!);
        // The customer looks have no parent, so they are added to the parts found under the
        // Canvas. Reaction, bar and done pictures are listed by name because they are swapped in
        // during play and a walk of the fresh scene could miss them.
        var shown = parts.Concat(scene.Driver.Customers).SelectMany(Tree)
            .Select(o => o.GetComponent<Image>()?.Sprite).Where(s => !string.IsNullOrEmpty(s))
            .Concat(PlayerController.ReactionSprites)
            .Concat([CountTimeOrder.FullSprite, CountTimeOrder.HalfSprite, CountTimeOrder.DangerSprite, "Images/done_order"])
            .Distinct();
        Assert.All(shown, path => Assert.True(registry.HasSprite(path!), path));
    }
}
