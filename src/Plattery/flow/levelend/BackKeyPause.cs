using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Level;

namespace Plattery.Flow.LevelEnd;

/// <summary>
/// The back key in a level: closes a closable popup on top as its close button would, pauses a running
/// level, and on the pause popup goes on playing.
/// </summary>
public sealed class BackKeyPause : Component
{
    public RestaurantManager? manager;

    protected override void OnEnable() => KeyEvents.BackPressed += OnBack;

    protected override void OnDisable() => KeyEvents.BackPressed -= OnBack;

    private void OnBack()
    {
        if (manager is null) return;
        var runtime = EngineRuntime.Current;
        if (TopButton.Close(runtime) is { } close)
        {
            TopButton.Tap(runtime, close);
            return;
        }
        var pause = manager.popupPause;
        if (pause is not null && pause.ActiveInHierarchy)
            pause.GetComponent<PauseGame>()?.ContinueGame();
        else if (GameSetting._gameState == GameSetting.GameState.isPlaying && !manager.MissionPopup.IsAlive())
            manager.PauseGame();
    }
}
