using Plattery.Engine;

namespace Plattery.Core;

/// <summary>The scene object tagged "Canvas" that popups and overlays are created under.</summary>
public static class UiRoot
{
    public const string Tag = "Canvas";

    public static GameObject? Find() => GameObject.FindWithTag(Tag);

    /// <summary>Creates a template under the UI root at its origin, not keeping its world position, and activates it.</summary>
    public static GameObject? Open(string template)
    {
        var popup = Resources.Instantiate(template, Find(), worldPositionStays: false);
        popup?.SetActive(true);
        return popup;
    }
}
