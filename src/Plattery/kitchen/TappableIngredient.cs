using Plattery.Engine;
using Plattery.Flow.Sound;

namespace Plattery.Kitchen;

/// <summary>A raw-ingredient source: offers its part to the plates of its counter.</summary>
public sealed class TappableIngredient : Component
{
    /// <summary>The object whose name is the part's name.</summary>
    public GameObject? DraggableItem;

    /// <summary>The object whose children are the plates of this counter.</summary>
    public GameObject? DishContainer;

    public void ProcessIngredientFood() => Offer();

    public void ProcessIngredientFoodWithHide()
    {
        if (Offer()) GameObject.SetActive(false);
    }

    /// <summary>
    /// Offers the part to every plate from the last to the first, hidden ones included; a plate whose unit is
    /// still locked is never given anything.
    /// </summary>
    private bool Offer()
    {
        bool taken = false;
        if (DraggableItem is not null && DishContainer is not null && FoodStages.instance is { } book)
        {
            for (int i = DishContainer.ChildCount - 1; i >= 0 && !taken; i--)
            {
                var plate = DishContainer.GetChild(i);
                if (plate.GetComponent<TappableDish>() is null || plate.GetComponent<UnlockItem>() is { Unlocked: false }) continue;
                taken = book.updateDish(DraggableItem, plate);
            }
        }
        SoundManager.instance.Sound_TapFood();
        if (!taken) MoveFeedback.Refuse(GameObject);
        return taken;
    }
}
