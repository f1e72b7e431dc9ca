using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.LevelEnd;
using Plattery.Flow.Sound;
using Plattery.Map.View;

namespace Plattery.Map.Levels;

/// <summary>
/// One level button of the current restaurant's path. Its name carries the level number. It shows the stars
/// won or a lock, and a tap on an open one plays the level.
/// </summary>
public sealed class LevelSelect : Component
{
    public const string StarPrefix = "stars/star";
    public const string Locker = "levelLocker";
    public const string LevelText = "leveltext";

    /// <summary>This button's level record key, "Restaurant{r}_level_{n}".</summary>
    public string currentLevel = "";

    public string previousLevel = "";

    private int restaurant;
    private int level;

    protected override void Awake()
    {
        restaurant = MapProgress.Restaurant;
        level = NameNumber.FirstNumber(Name) ?? 1;
        currentLevel = LevelsSet.LevelRecordKey(restaurant, level);
        previousLevel = LevelsSet.LevelRecordKey(restaurant, level - 1);
        showLevelStats();
    }

    public void showLevelStats()
    {
        if (Prefs.HasKey(currentLevel))
        {
            var record = IntArrayPrefs.GetIntArray(currentLevel);
            int stars = record.Length > 1 ? Math.Clamp(record[1], 0, 3) : 0;
            for (int i = 1; i <= stars; i++) GameObject.Find(StarPrefix + i)?.SetActive(true);
            return;
        }
        // A truck that is not open yet has no level to play, whatever its records say.
        bool locked = !MapProgress.IsUnlocked(restaurant)
            || (currentLevel != LevelsSet.LevelRecordKey(restaurant, 1) && !Prefs.HasKey(previousLevel));
        if (!locked) return;
        GameObject.Find(Locker)?.SetActive(true);
        GameObject.Find(LevelText)?.SetActive(false);
    }

    public void startLevel()
    {
        if (GameObject.Find(Locker) is { ActiveInHierarchy: true }) return;
        if (MapCamera.instance is { PanInProgress: true }) return;
        SoundManager.instance.SoundButtonClick();
        Prefs.SetInt("currentRestaurant", restaurant);
        LevelsSet.SetCurrentRestaurantLevel(level);
        SceneTravel.LeaveTo(this, MapPaths.LevelScene(restaurant));
    }
}
