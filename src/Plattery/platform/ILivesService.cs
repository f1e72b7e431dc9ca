namespace Plattery.Platform;

/// <summary>Lives that come back over real time, and infinite lives for a while.</summary>
public interface ILivesService
{
    int CurrentLives { get; }
    void ConsumeLife();
    void FillLives();
    void GiveInfiniteLives(int minutes);
}
