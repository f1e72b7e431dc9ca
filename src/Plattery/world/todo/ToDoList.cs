using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using Plattery.World.Items;

namespace Plattery.World.ToDo;

/// <summary>
/// The to-do popup: the goals not reached yet, in order, at most 20 at a time, each with its price and a Go
/// button that flies the camera to the goal's item.
/// </summary>
public sealed class ToDoList : Component
{
    public static ToDoList? instance;

    public GameObject[] ToDoArray = Array.Empty<GameObject>();
    public string currentCameraArrival = "";
    public ScrollList? Scroll;

    /// <summary>Where entries that are done wait, out of the scrolling rows.</summary>
    public GameObject? Hidden;

    protected override void OnEnable()
    {
        instance = this;
        if (Prefs.HasKey(MapItemKeys.ShowToDoList))
        {
            Prefs.DeleteKey(MapItemKeys.ShowToDoList);
            Prefs.Save();
        }
        processList();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void processList()
    {
        int shown = 0;
        var visible = new List<GameObject>();
        foreach (var entry in ToDoArray)
        {
            entry.SetActive(false);
            if (shown >= ToDoNames.MaxShown) continue;
            var button = entry.Find(ToDoNames.Claim)?.GetComponent<ToDoBtn>();
            if (button is null) continue;
            int n = NameNumber.FirstNumber(entry.Name) ?? 0;
            bool show;
            if (button.customSaveName.Length == 0)
            {
                SetGems(entry, (MapItemsController.Item(n)?.itemsGemsCost ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture));
                string key = MapItemKeys.Unlocked(n);
                show = !Prefs.HasKey(key) || Prefs.GetInt(key) < button.Level + 1;
            }
            else
            {
                SetGems(entry, "-");
                show = !Prefs.HasKey(button.customSaveName) || Prefs.GetInt(button.customSaveName) < button.Level;
            }
            if (!show) continue;
            visible.Add(entry);
            shown++;
        }
        Arrange(visible);
    }

    /// <summary>Puts the entries to show, in order, into the scrolling rows and the others aside.</summary>
    private void Arrange(List<GameObject> visible)
    {
        if (Scroll?.Content is not { } rows || Hidden is null) return;
        foreach (var entry in ToDoArray) entry.SetParent(Hidden, worldPositionStays: false);
        foreach (var entry in visible)
        {
            entry.SetParent(rows, worldPositionStays: false);
            entry.SetActive(true);
        }
        Scroll.ScrollTo(0);
    }

    public void Hide() => GameObject.SetActive(false);

    private static void SetGems(GameObject entry, string value)
    {
        if (entry.Find(ToDoNames.GemsText)?.GetComponent<Text>() is { } text) text.Value = value;
    }
}
