using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Kitchen;

/// <summary>Plate assembly along the recipe book: adding one part to a plate, and presetting a plate to its finished dish.</summary>
public sealed partial class FoodStages
{
    public const string WobbleEffect = "WobbleEffect";

    /// <summary>The section of the current restaurant, found by its name "Restaurant{r}".</summary>
    public Restaurant? CurrentSection()
    {
        string name = "Restaurant" + GameSetting.currentRestaurant;
        return Restaurants.FirstOrDefault(r => r.RestaurantName == name);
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
        foreach (var dish in section.dish.Where(d => d.DishName == plate.foodID))
        {
            foreach (var stage in dish.LevelsNumber)
            {
                if (stage.levelNumber != combos.Count || stage.levelNumber == plate.levelNumber || stage.levelNumber > plate.levelNumber + 1) continue;
                foreach (var picture in stage.FoodStages)
                {
                    string stacked = part + last;
                    if (picture.comboName != part && picture.comboName != stacked) continue;
                    if (combos.Contains(part) || last.Contains(part, StringComparison.Ordinal)) continue;
                    combos.Add(picture.comboName == stacked ? stacked : part);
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
        foreach (var dish in section.dish.Where(d => d.DishName == plate.foodID))
            foreach (var stage in dish.LevelsNumber)
                foreach (var picture in stage.FoodStages.Where(p => p.comboName == plate.foodID))
                {
                    plate.levelNumber = stage.levelNumber;
                    if (plate.dish?.foodType != Dish.FoodType.Drink) plate.Picture = picture.stageImage;
                    plate.dish = dish;
                    plate.foodStage = picture;
                }
    }
}
