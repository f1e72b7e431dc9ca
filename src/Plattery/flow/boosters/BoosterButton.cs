using Plattery.Engine;

namespace Plattery.Flow.Boosters;

/// <summary>A panel's use or buy button: it names its booster to the popup, so each copy of the popup gets its own taps.</summary>
public sealed class BoosterButton : Component
{
    public MissionPopup? popup;
    public string boosterType = "";

    public void Use() => popup?.UseBooster(boosterType);

    public void Buy() => popup?.BuyBooster(boosterType);
}
