using Plattery.Platform;

namespace Plattery.Flow.LevelEnd;

/// <summary>
/// The lives of the platform's lives service. Without a service (a build that has none) the player
/// always has a life and nothing is taken or refilled.
/// </summary>
public static class PlayerLives
{
    public static bool HasLife => PlatformServices.Lives is not { } lives || lives.CurrentLives > 0;

    public static void ConsumeOne() => PlatformServices.Lives?.ConsumeLife();

    public static void Fill() => PlatformServices.Lives?.FillLives();
}
