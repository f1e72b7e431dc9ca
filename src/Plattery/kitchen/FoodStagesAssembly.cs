using System.Globalization;
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Kitchen;

/// <summary>Plate assembly along the recipe book: adding one part to a plate, and presetting a plate to its finished dish.</summary>
public sealed partial class FoodStages
{
    public const string WobbleEffect = "WobbleEffect";

    private const string SectionPrefix = "Restaurant";

    /// <summary>The section of the current restaurant, found by its name "Restaurant{r}" (read each look of the autoplay player, so built of no new string).</summary>
    public Restaurant? CurrentSection()
    {
        Span<char> number = stackalloc char[11];
        GameSetting.currentRestaurant.TryFormat(number, out int length, default, CultureInfo.InvariantCulture);
        foreach (var section in Restaurants)
        {
            var name = section.RestaurantName.AsSpan();
            if (name.StartsWith(SectionPrefix, StringComparison.Ordinal) && name[SectionPrefix.Length..].SequenceEqual(number[..length])) return section;
        }
        return null;
    }

    /// <summary>Puts the part named after <paramref name="dishObject"/> on the plate when it is the plate's next stage.</summary>
    public bool updateDish(GameObject dishObject, GameObject HoveredDish)
    {
        var plate = HoveredDish.GetComponent<TappableDish>();
        if (plate is null) return false;
        var combos = plate.lastLevelComboName;
        if (combos.Count == 0) combos.Add("");
        var section = CurrentSection();
        if (section is null) return false;

        string part = dishObject.Name;
        string last = combos[^1];
        foreach (var dish in section.dish)
        {
            if (dish.DishName != plate.foodID) continue;
            foreach (var stage in dish.LevelsNumber)
            {
                if (stage.levelNumber != combos.Count || stage.levelNumber == plate.levelNumber || stage.levelNumber > plate.levelNumber + 1) continue;
                foreach (var picture in stage.FoodStages)
                {
                    if (picture.comboName != part && !IsStacked(picture.comboName, part, last)) continue;
                    if (combos.Contains(part) || last.Contains(part, StringComparison.Ordinal)) continue;
                    combos.Add(picture.comboName);
                    plate.levelNumber = stage.levelNumber;
                    plate.Picture = picture.stageImage;
                    plate.dish = dish;
                    plate.foodStage = picture;
                    HoveredDish.GetComponent<Animator>()?.Play(WobbleEffect);
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>Sets the plate to the picture of its dish whose combination name is the dish name; the last match wins.</summary>
    public void updateSingleDish(GameObject dishObject)
    {
        var plate = dishObject.GetComponent<TappableDish>();
        var section = CurrentSection();
        if (plate is null || section is null) return;
        foreach (var dish in section.dish)
        {
            if (dish.DishName != plate.foodID) continue;
            foreach (var stage in dish.LevelsNumber)
                foreach (var picture in stage.FoodStages)
                {
                    if (picture.comboName != plate.foodID) continue;
                    plate.levelNumber = stage.levelNumber;
                    if (plate.dish?.foodType != Dish.FoodType.Drink) plate.Picture = picture.stageImage;
                    plate.dish = dish;
                    plate.foodStage = picture;
                }
        }
    }

    /// <summary>The combination name is the part put on top of the plate's last combination, without building that name.</summary>
    private static bool IsStacked(string comboName, string part, string last) =>
        comboName.Length == part.Length + last.Length && comboName.StartsWith(part, StringComparison.Ordinal) && comboName.EndsWith(last, StringComparison.Ordinal);
}
