namespace Plattery.Platform;

/// <summary>The social-network SDK as the start-up uses it.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <summary>Initialises the SDK; <paramref name="onInitialized"/> runs when done, <paramref name="onHideGame"/> when the SDK hides or shows the game.</summary>
    void Init(Action onInitialized, Action<bool> onHideGame);

    /// <summary>Reports that the app was activated.</summary>
    void ActivateApp();
}
