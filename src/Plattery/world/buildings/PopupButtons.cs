using Plattery.Core;
using Plattery.Engine;

namespace Plattery.World.Buildings;

/// <summary>A panel's buy button of the dock or the winery: buys what its type names.</summary>
public sealed class CountAndCoinsButton : Component
{
    public CountAndCoinsPopup? Popup;
    public string Type = "";

    public void Click() => Popup?.buyItem(Type);
}

/// <summary>A button that hides one object (a congratulation panel) with the button click.</summary>
public sealed class HideButton : Component
{
    public GameObject? Target;

    public void Click()
    {
        Flow.Sound.SoundManager.instance.SoundButtonClick();
        Target?.SetActive(false);
    }
}

/// <summary>A button that closes its popup and opens another in its place.</summary>
public sealed class OpenInstead : Component
{
    public GameObject? Popup;
    public string Opens = "";

    public void Click()
    {
        Flow.Sound.SoundManager.instance.SoundButtonClick();
        if (Popup is not null) GameObject.Destroy(Popup);
        UiRoot.Open(Opens);
    }
}
