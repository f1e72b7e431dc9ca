using Plattery.Engine;

namespace Plattery.Kitchen;

/// <summary>The level a kitchen is part of, as its stations and plates need it; the level driver is it.</summary>
public interface IKitchenLevel
{
    /// <summary>False while a tutorial step waits for its customer to be ready for the dish.</summary>
    bool checkCustomerReadyForTutorial();

    /// <summary>Something changed the level's outcome (food burned): the level decides at once.</summary>
    void checkGameWinGameLose();
}

/// <summary>Finds the running level of a kitchen, when there is one.</summary>
public static class KitchenLevel
{
    public static IKitchenLevel? Find() => GameObject.FindObjectOfType<IKitchenLevel>();
}

/// <summary>A customer as a plate sees it: whether it waits for the plate's dish, and taking it.</summary>
public interface IDishCustomer
{
    /// <summary>How long the customer has waited since its last dish; the one who waited least is served first.</summary>
    float Waited { get; }

    /// <summary>The main order shows and holds this dish at this stage, and the plate shows its picture.</summary>
    bool WaitsFor(Dish dish, ItemStage stage, string? platePicture);

    /// <summary>The side order shows and holds exactly this dish and stage.</summary>
    bool WaitsForSide(Dish dish, ItemStage stage);

    void getDishPoints(ItemStage matchingfoodStage, Dish matchingdish, TappableDish theDish);

    void getSmallDishPoints(ItemStage matchingfoodStage, Dish matchingdish, TappableDish theDish);
}
