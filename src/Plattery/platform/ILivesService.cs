namespace Plattery.Platform;

/// <summary>Lives that come back over real time, and infinite lives for a while.</summary>
public interface ILivesService
{
    int CurrentLives { get; }
    void ConsumeLife();
    void FillLives();
    void GiveInfiniteLives(int minutes);

    /// <summary>Time until the next life comes back; zero when lives are full or infinite.</summary>
    TimeSpan NextLifeIn { get; }

    /// <summary>Time left of infinite lives; zero when there are none.</summary>
    TimeSpan InfiniteLivesLeft { get; }
}
