/*
 * Guards the line between state that lives in static fields and state that is stored in Prefs. The
 * tests dirty the statics first, then start a game or a level and check what was cleared, what was
 * loaded from the level catalogue and what was kept. The last test builds a kitchen scene to check
 * that a running level keeps its own number when the stored one differs.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Tutorial;
using Plattery.Kitchen;
using Plattery.Platform;

namespace Plattery.Tests.Core;

public sealed class NewGameTests
{
    [Fact]
    public void A_new_game_starts_every_static_afresh_and_keeps_the_stored_settings()
    {
        LevelStart.NewGame(keys: new Dictionary<string, int> { ["GlobalCoins"] = 1234 });
        GameSetting.Current_Coins = 99;
        GameSetting.countComboTimer = 2f;
        GameSetting._gameState = GameSetting.GameState.isGameover;
        TutorialController.isTutorial = true;
        PlatformServices.Lives = null;
        // This changes the catalogue held in memory. The check below compares it with a freshly
        // loaded one, so it fails if the new game keeps the edited entry.
        GameLevelsDB.Catalogue[0].levelDB[0].star1 = 1;

        PlatteryGame.CreateHeadless();

        Assert.Equal((0, 0f, GameSetting.GameState.isPlaying), (GameSetting.Current_Coins, GameSetting.countComboTimer, GameSetting._gameState));
        Assert.False(TutorialController.isTutorial);
        Assert.NotNull(PlatformServices.Lives);
        Assert.Equal(LevelCatalogue.Load()[0].levelDB[0].star1, GameLevelsDB.Catalogue[0].levelDB[0].star1);
        // The stored coins must outlive the reset, although the Current_Coins static went back to
        // 0.
        Assert.Equal(1234, Prefs.GetInt("GlobalCoins"));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 12)]
    public void A_level_begins_with_its_own_figures_and_nothing_left_from_the_one_before(int restaurant, int level)
    {
        LevelStart.NewGame();
        GameSetting.countComboDishesServed = 4;
        GameSetting.countComboTimer = 1.5f;
        GameSetting.gameLoseType = (int)LoseReason.FoodBurned;
        GameSetting.Current_Stars = 3;
        // Restaurants and levels count from 1 but the lists from 0, so restaurant 3, level 12 is
        // Catalogue[2].levelDB[11].
        var entry = GameLevelsDB.Catalogue[restaurant - 1].levelDB[level - 1];

        GameSetting.BeginLevel(restaurant, level, entry);

        Assert.Equal((restaurant, level, entry.star1, entry.customerWaitingTime, entry.levelType),
            (GameSetting.currentRestaurant, GameSetting.currentLevel, GameSetting.STAR1, GameSetting.TIME_CUS, GameSetting.levelType));
        Assert.Equal((0, 0f, 0, 0), (GameSetting.countComboDishesServed, GameSetting.countComboTimer, GameSetting.gameLoseType, GameSetting.Current_Stars));
    }

    [Fact]
    public void The_level_number_of_a_running_level_is_the_one_it_began_with()
    {
        // Filled in by the scene callback, so that the kitchen can be searched after OwnScene
        // returns.
        GameObject? canvas = null;
        LevelStart.OwnScene(1, 3, () =>
        {
            canvas = new GameObject("Canvas") { Tag = "Canvas" };
            KitchenBuilder.Build(canvas, 1);
            // The level begins as 3 while the stored number is set to 7. Anything that reads the
            // stored number in mid-level would record the win for level 7.
            return canvas;
        }, beforeScene: () => Prefs.SetInt("currentRestaurantLevel", 7));
        GameSetting.Current_Stars = 1;
        LevelsSet.RecordWonLevel();

        Assert.Equal(3, canvas!.Find("Kitchen")!.GetComponent<DishesStates>()!.currentLevel);
        Assert.True(LevelsSet.IsLevelWon(1, 3));
        Assert.False(LevelsSet.IsLevelWon(1, 7));
    }
}
