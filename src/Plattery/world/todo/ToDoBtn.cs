using System.Numerics;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Map.View;
using Plattery.World.Items;

namespace Plattery.World.ToDo;

/// <summary>
/// A to-do entry's Go button: checks the gems the goal needs, then flies the camera to the goal's item, with
/// the player's panning held, and opens the item's popup there once the camera arrives.
/// </summary>
public sealed class ToDoBtn : Component
{
    public const float EaseSeconds = 1f;
    public const float HoldSeconds = 1f;

    public ToDoList? ToDoList;
    public GameObject? CameraTarget;
    public MapCamera? MainCameraCinematic;
    public GameObject? ToDo;
    public int Level;
    public int TodoItemNbr;
    public string customSaveName = "";
    public string currentCameraArrivalName = "";

    private MapCamera? Camera => MainCameraCinematic.IsAlive() ? MainCameraCinematic : MapCamera.instance;

    protected override void Start()
    {
        if (Camera is { } camera) camera.TargetReached += onCameraArrival;
    }

    protected override void OnDestroy()
    {
        if (Camera is { } camera) camera.TargetReached -= onCameraArrival;
    }

    public void BtnClick()
    {
        SoundManager.instance.SoundButtonClick();
        TodoItemNbr = NameNumber.FirstNumber(ToDo?.Name ?? "") ?? 0;
        if (customSaveName.Length > 0)
        {
            currentCameraArrivalName = $"{TodoItemNbr}_{Level}_{customSaveName}";
            Fly();
        }
        else
        {
            currentCameraArrivalName = $"{TodoItemNbr}_{Level}";
            var costs = MapItemsController.Item(TodoItemNbr)?.GemsCost ?? Array.Empty<int>();
            // A level outside the cost array is priced at 0: with two costs, level 2 is free.
            int price = Level >= 0 && Level < costs.Length ? costs[Level] : 0;
            if (GlobalFunctions.GetGems() < price) UiRoot.Open(ToDoNames.OptionsPath);
            else Fly();
        }
        if (ToDoList is not null) ToDoList.currentCameraArrival = currentCameraArrivalName;
    }

    private void Fly()
    {
        if (Camera is not { } camera || CameraTarget is null) return;
        UiRoot.Open(ToDoNames.OverlayPath);
        var target = camera.CanvasToWorld(PointerRouter.WorldToCanvas(CameraTarget.Position));
        // Panning stays off until onCameraArrival turns it on again.
        camera.PanInputEnabled = false;
        camera.FlyTo(target, EaseSeconds, HoldSeconds, 1f);
    }

    public void onCameraArrival(Vector2 Value)
    {
        // Buttons sharing a camera all hear each arrival; the name, such as "7_2" for item 7 at
        // level 2, picks out the one that was clicked.
        if (ToDoList is null || currentCameraArrivalName.Length == 0 || currentCameraArrivalName != ToDoList.currentCameraArrival) return;
        // One arrival opens one popup: the list forgets the flight at once.
        ToDoList.currentCameraArrival = "";
        if (Camera is { } camera)
        {
            camera.StopCinematic();
            camera.PanInputEnabled = true;
        }
        CameraTarget?.GetComponent<UnlockMapItem>()?.InvokeShowUpgradePopup();
        ToDoList.Hide();
    }
}
