using Plattery.Engine;

namespace Plattery.Platform;

/// <summary>A stand-in for the social SDK on a desktop without one: it initialises at once and counts activations.</summary>
public sealed class LocalSocialService : ISocialService
{
    public bool IsInitialized { get; private set; }

    public int Activations { get; private set; }

    public void Init(Action onInitialized, Action<bool> onHideGame)
    {
        IsInitialized = true;
        onInitialized();
    }

    public void ActivateApp()
    {
        Activations++;
        Log.Info("Social: app activated.");
    }
}
