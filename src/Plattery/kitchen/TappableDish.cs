using Plattery.Engine;

namespace Plattery.Kitchen;

/// <summary>A plate: built stage by stage from parts and handed to the customer whose order it matches.</summary>
public sealed class TappableDish : Component
{
    public string foodID = "";
    public Dish? dish;
    public ItemStage? foodStage;
    public int levelNumber;
    public List<string> lastLevelComboName = new();
    public string? initialImage;
    public Dish? initialDish;
    public ItemStage? initialfoodStage;
    public int initialLevelNumber;
    public bool customerFound;
    public bool DishTapped;
    public bool doubleTapD;
    public float _doubleTapTimeD;
    public GameObject? ProfitBioImage;

    public void ResetDish() { }
    public void FeedCustomers() { }
    public void FeedSmallOrderCustomer() { }
}
