using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Kitchen;

/// <summary>A station with several units (pans, fryer portions, soup bowls): places items on free units and shows finished ones.</summary>
public sealed class TappableItems : Component
{
    public GameObject? Clock;
    public GameObject[] ItemsToShow = Array.Empty<GameObject>();
    public GameObject? smokeEffect;
    public Animator? animation;

    protected override void Start() => animation ??= GetComponent<Animator>();

    private static bool IsUnlocked(GameObject unit) => unit.GetComponent<UnlockItem>()?.Unlocked == true;

    /// <summary>Puts one fresh item on the first free unit and starts its clock.</summary>
    public void showItems()
    {
        foreach (var unit in ItemsToShow)
        {
            var flags = unit.GetComponent<UnlockItem>();
            if (!unit.ActiveInHierarchy || flags is not { Unlocked: true, WithChildrenToUnlock: true }) continue;
            if (unit.FirstChild is not { ActiveSelf: false }) continue;
            var child = unit.Children.FirstOrDefault(c => !c.ActiveSelf && c.GetComponent<TappableCookedItem>() is not null);
            if (child is null) continue;
            var item = child.GetComponent<TappableCookedItem>()!;
            item.Picture = item.initialImage;
            child.SetActive(true);
            child.Find("Clock")?.SetActive(true);
            if (GameSetting.burnBoostActive) unit.Find("noBurn")?.SetActive(true);
            return;
        }
    }

    /// <summary>Shows the next hidden unlocked unit, with its clock when it has one.</summary>
    public void showSingleItems()
    {
        var unit = ItemsToShow.FirstOrDefault(u => !u.ActiveSelf && IsUnlocked(u));
        if (unit is null) return;
        unit.SetActive(true);
        if (unit.ChildCount > 0) unit.Find("Clock")?.SetActive(true);
        if (animation is not null && animation.DefaultState.Length > 0) animation.Play(animation.DefaultState);
    }

    public void showAllItems()
    {
        foreach (var unit in ItemsToShow)
            if (!unit.ActiveSelf && IsUnlocked(unit)) unit.SetActive(true);
    }

    /// <summary>Starts the station's clock when some unlocked unit is still free.</summary>
    public void processFriedItems()
    {
        if (!ItemsToShow.Any(u => !u.ActiveSelf && IsUnlocked(u))) return;
        StartClock();
    }

    /// <summary>Starts the station's clock only once every unlocked unit has been taken.</summary>
    public void processAllItems()
    {
        if (ItemsToShow.Any(u => u.ActiveSelf && IsUnlocked(u))) return;
        StartClock();
    }

    private void StartClock()
    {
        Clock?.SetActive(true);
        smokeEffect?.SetActive(true);
    }

    protected override void Update()
    {
        if (smokeEffect is null) return;
        smokeEffect.SetActive(Clock is { ActiveSelf: true } && !GameSetting.IsHeld);
    }
}
