using Plattery.Engine;

namespace Plattery.Core;

/// <summary>The rule of the long-lived services: the first one stays across scene changes, a later copy removes itself.</summary>
public static class PersistentObject
{
    /// <summary>True when the component may become the instance and is kept across scenes; otherwise its object is destroyed.</summary>
    public static bool Claim(Component component, Component? current)
    {
        if (current.IsAlive() && current != component)
        {
            GameObject.Destroy(component.GameObject);
            return false;
        }
        GameObject.DontDestroyOnLoad(component.GameObject);
        return true;
    }
}
