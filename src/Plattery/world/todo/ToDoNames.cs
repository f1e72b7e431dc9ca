namespace Plattery.World.ToDo;

/// <summary>The to-do list's object names and templates, written once for builder, behaviour and tests.</summary>
public static class ToDoNames
{
    public const string List = "ToDoList";
    public const string MapButton = "ToDoBtn";
    public const string Claim = "btn-claim";
    public const string Gems = "Gems";
    public const string GemsTextName = "GemsTxt";
    public const string GemIconName = "Icon";
    public const string GemsText = Gems + "/" + GemsTextName;
    public const string GemIcon = Gems + "/" + GemIconName;
    public const string Title = "Title";
    public const string Picture = "Picture";
    public const string Rows = "Rows";
    public const string Hidden = "Hidden";
    public const string Close = "Close";
    public const string OverlayPath = "Game/TutorialOverlay";
    public const string OptionsPath = "Game/ToDoOptions";
    public const string Icon = "ToDo/icon";
    public const int MaxShown = 20;

    /// <summary>Entry i of the list, for item n: the name's first number is the item's.</summary>
    public static string Entry(int n, int i) => $"ToDo{n}_{i}";
}
