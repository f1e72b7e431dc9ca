using System.Numerics;
using Plattery.Engine;

namespace Plattery.Flow;

/// <summary>The scene object tagged "Canvas", and popups created from templates under it.</summary>
public static class UiRoot
{
    public static GameObject? Find() => GameObject.FindWithTag("Canvas");

    /// <summary>Creates a template at the origin under the UI root, active.</summary>
    public static GameObject? OpenPopup(string path)
    {
        var popup = Resources.Instantiate(path, Find());
        if (popup is null) return null;
        popup.LocalPosition = Vector3.Zero;
        popup.SetActive(true);
        return popup;
    }
}
