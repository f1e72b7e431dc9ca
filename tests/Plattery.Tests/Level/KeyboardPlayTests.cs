/*
 * Drives the level scenes through key presses and checks that they do what taps on the same parts
 * do. StartedLevel loads a restaurant and gets past its mission popup, and Keys fetches the
 * LevelKeys component whose Keyed map links characters to kitchen parts. A key is queued on the
 * runtime's Input and the tests step at least one frame before they look at the result. The Tapped
 * event of the pointer reports which component a key reached. The last tests use Enter and Back on
 * popups and then play a whole level through a KeyboardHand.
 */
using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Tutorial;
using Plattery.Kitchen;
using Plattery.Level;
using Plattery.Level.Autoplay;
using Plattery.Level.Keys;

namespace Plattery.Tests.Level;

/// <summary>The kitchen's keys, Space and Enter in the level scenes, and a level won at the keyboard.</summary>
public class KeyboardPlayTests
{
    /// <summary>
    /// Puts the preferences in memory before anything is written to them, marks the lessons done so
    /// that no tutorial covers the kitchen, and returns a host with no scene loaded.
    /// </summary>
    private static HeadlessHost FirstStart(int restaurant, int level)
    {
        Prefs.UseMemory();
        TutorialController.isTutorial = false;
        FirstRunDefaults.Apply();
        GameLevelsDB.Catalogue = LevelCatalogue.Load();
        Prefs.SetInt("currentRestaurant", restaurant);
        Prefs.SetInt("currentRestaurantLevel", level);
        LevelStart.MarkLessonsDone();
        return PlatteryGame.CreateHeadless(seed: 11);
    }

    /// <summary>
    /// Returns a level that is under way: the state is set to playing before the scene loads, Start
    /// is tapped on the mission popup, and two frames let that settle. The tap is asserted, so a
    /// scene without its popup fails here and not later in a test.
    /// </summary>
    private static HeadlessHost StartedLevel(int restaurant, int level)
    {
        var host = FirstStart(restaurant, level);
        GameSetting._gameState = GameSetting.GameState.isPlaying;
        host.LoadScene("Restaurant" + restaurant);
        Assert.True(host.Tap("Canvas/MissionPopup/Start"));
        host.StepFrames(2);
        return host;
    }

    private static LevelKeys Keys(HeadlessHost host) => host.Runtime.FindComponent<LevelKeys>()!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EveryTappablePartOfTheKitchenHasItsOwnKey(int restaurant)
    {
        var host = StartedLevel(restaurant, 2);
        var keyed = Keys(host).Keyed;
        var canvas = host.Find("Canvas")!;

        // Collects the buttons of the stations and the dishes, leaving out those that are locked
        // themselves or sit in a locked parent. The pattern "is not { Unlocked: false }" also lets
        // through parts with no UnlockItem at all.
        var tappable = new[] { canvas.Find("Kitchen/Stations")!, canvas.Find("DishesContainer")! }
            .SelectMany(n => n.GetComponentsInChildren<Button>())
            .Select(b => b.GameObject)
            .Where(o => o.GetComponent<UnlockItem>() is not { Unlocked: false } && o.Parent?.GetComponent<UnlockItem>() is not { Unlocked: false });
        // A button may be reached through its parent's key, so either of the two counts.
        foreach (var part in tappable)
            Assert.True(keyed.Values.Contains(part) || keyed.Values.Contains(part.Parent!), $"{part.Name} has no key");
        // As many different parts as keys means that no part has two keys.
        Assert.Equal(keyed.Count, keyed.Values.Distinct().Count());
        Assert.Contains('1', keyed.Keys);
        Assert.Contains('Q', keyed.Keys);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AKeyReachesTheHandlerATapOnItsPartReaches(int restaurant)
    {
        var host = StartedLevel(restaurant, 2);
        var tapped = new List<Component>();
        host.Runtime.Pointer.Tapped += tapped.Add;

        // OrderBy reads the whole map before the first key is pressed and fixes the order, so each
        // run presses the same sequence.
        foreach (var (key, part) in Keys(host).Keyed.OrderBy(k => k.Key))
        {
            // Found before the key is pressed, because the press may change what lies at that
            // point or hide the part.
            var expected = host.Runtime.Pointer.TargetAt(KitchenKeyTargets.TapPoint(part));
            bool shown = part.ActiveInHierarchy;
            tapped.Clear();
            host.Runtime.Input.Character(key);
            host.StepFrames(1);
            // A key must give exactly one tap on the button found there. If the part is hidden or
            // no button lies at its point, the key must do nothing.
            if (shown && expected is Button) Assert.Equal(new Component[] { expected }, tapped);
            else Assert.Empty(tapped);
            if (shown && expected is Button) Assert.True(expected.GameObject == part || expected.GameObject.Parent == part, $"{key} tapped {expected.GameObject.Name}, not {part.Name}");
        }
    }

    [Fact]
    public void SpaceCollectsEveryPileOnce()
    {
        var host = StartedLevel(1, 2);
        // Two piles of 15 coins each are laid out by hand, so the expected gain is 30.
        var piles = RestaurantManager.instance!.OrderPlace.Take(2).Select(p => p.Coins!).ToList();
        foreach (var pile in piles)
        {
            pile.GetComponent<CoinsEffect>()!.coinValue = 15;
            pile.SetActive(true);
        }
        int before = GameSetting.Current_Coins;

        // Pressed twice before a frame is stepped; a second collection of the same piles would
        // give 60.
        host.Runtime.Input.Key(GameKey.CollectCoins);
        host.Runtime.Input.Key(GameKey.CollectCoins);
        host.StepFrames(1);

        Assert.Equal(before + 30, GameSetting.Current_Coins);
        Assert.All(piles, p => Assert.False(p.ActiveSelf));
    }

    [Fact]
    public void AKeyWaitsForTheMouseButtonToComeUp()
    {
        var host = StartedLevel(1, 2);
        // Picks an active part with its own button that is not an ingredient, so its key has
        // something to tap and the silence below comes from the held mouse button.
        var (key, part) = Keys(host).Keyed.First(k => k.Value.ActiveInHierarchy && k.Value.GetComponent<TappableIngredient>() is null && k.Value.GetComponent<Button>() is not null);
        var tapped = new List<Component>();
        host.Runtime.Pointer.Tapped += tapped.Add;

        // Pressed and never released, so the pointer is still down when the key is handled.
        host.Runtime.Pointer.Press(new System.Numerics.Vector2(960, 100));
        host.Runtime.Input.Character(key);
        host.StepFrames(1);

        Assert.Empty(tapped);
        Assert.True(host.Runtime.Pointer.IsDown);
    }

    [Fact]
    public void EnterPressesTheDefaultButtonOfThePopupOnTopOnly()
    {
        var host = FirstStart(1, 2);
        var pressed = new List<string>();
        // Builds a bare scene with two popups; Upper is added after Lower and so lies on top. Each
        // has one button with the default sprite and one without, and clicking only writes down a
        // name.
        host.Runtime.Scenes.Register("TwoPopups", contents =>
        {
            var canvas = new GameObject("Canvas") { Tag = "Canvas" };
            canvas.AddComponent<ConfirmKey>();
            foreach (string name in new[] { "Lower", "Upper" })
            {
                var popup = UiKit.Popup(canvas, name, name, 900, 640, out var panel);
                UiKit.Button(panel, "Ok", TopButton.DefaultSprite, "OK", 0, -200, 300, 100, () => pressed.Add(name));
                UiKit.Button(panel, "Other", "UI/button_blue", "NO", 0, 0, 300, 100, () => pressed.Add(name + " other"));
            }
            contents.Add(canvas);
        });
        host.LoadScene("TwoPopups");

        host.Runtime.Input.Key(GameKey.Confirm);
        host.StepFrames(1);
        // The buttons do not close their popups, so each is hidden by hand before the next Enter.
        // The first press gives Upper, the second Lower, and the third finds no popup and adds
        // nothing.
        host.Find("Canvas/Upper")!.SetActive(false);
        host.Runtime.Input.Key(GameKey.Confirm);
        host.StepFrames(1);
        host.Find("Canvas/Lower")!.SetActive(false);
        host.Runtime.Input.Key(GameKey.Confirm);
        host.StepFrames(1);

        Assert.Equal(new[] { "Upper", "Lower" }, pressed);
    }

    [Fact]
    public void EnterOnTheTitleScreenPlays()
    {
        var host = FirstStart(1, 1);
        host.LoadScene("Intro");
        host.StepFrames(2);

        host.Runtime.Input.Key(GameKey.Confirm);
        // Ten seconds leave room for the change of scene, which is not immediate.
        host.StepSeconds(10);

        Assert.Equal("Map", host.ActiveScene);
    }

    [Fact]
    public void EnterStartsTheLevelAndEscPausesAndClosesThePopupOnTop()
    {
        var host = FirstStart(1, 2);
        GameSetting._gameState = GameSetting.GameState.isPlaying;
        host.LoadScene("Restaurant1");
        host.StepFrames(2);

        host.Runtime.Input.Key(GameKey.Confirm);
        host.StepFrames(30);
        // Passes whether the popup has been destroyed or is only inactive; IsAlive is asked first
        // so that a destroyed object is not queried.
        Assert.False(RestaurantManager.instance!.MissionPopup.IsAlive() && RestaurantManager.instance.MissionPopup!.ActiveInHierarchy);

        host.Runtime.Input.Key(GameKey.Back);
        host.StepFrames(2);
        Assert.True(RestaurantManager.instance.popupPause!.ActiveInHierarchy);
        // Confirm goes to the pause popup now that it is on top, and the level must be back in
        // play afterwards.
        host.Runtime.Input.Key(GameKey.Confirm);
        host.StepFrames(30);
        Assert.False(RestaurantManager.instance.popupPause.ActiveInHierarchy);
        Assert.Equal(GameSetting.GameState.isPlaying, GameSetting._gameState);
    }

    [Fact]
    public void TheFirstTruckSecondLevelIsWonAtTheKeyboardAlone()
    {
        var host = FirstStart(1, 2);
        var hand = new KeyboardHand();

        // The autoplay player decides the moves and the hand carries them out as key presses. The
        // hand must miss nothing, and the check for more than 10 presses rules out a win in which
        // the keys were hardly used.
        var outcome = HeadlessLevelRun.PlayByAutoplay(host, seed: 42, hand: hand);

        Assert.Empty(hand.Missed);
        Assert.True(hand.Keys > 10, $"only {hand.Keys} key presses");
        Assert.True(outcome.Won, $"lost with {outcome.Coins} coins against {GameSetting.STAR1}");
        Assert.Equal(GameSetting.CUS_NUM, outcome.CustomersServed);
    }
}
