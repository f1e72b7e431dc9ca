namespace Plattery.World.Items;

/// <summary>The stored keys of the map items, by item number n.</summary>
public static class MapItemKeys
{
    public static string Unlocked(int n) => "ToDo_" + n;
    public static string SetSprite(int n) => "ToDo_SetSprite_" + n;
    public static string Tutorial(int n) => "ToDo_Tutorial_" + n;
    public const string ShowToDoList = "showToDoList";
}
