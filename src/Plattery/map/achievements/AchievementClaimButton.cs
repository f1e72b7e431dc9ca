using Plattery.Engine;

namespace Plattery.Map.Achievements;

/// <summary>Hands a row's claim button to the list, so the list knows which row was claimed.</summary>
public sealed class AchievementClaimButton : Component
{
    public Achievements? list;

    public void Claim() => list?.processClaim(GameObject);
}
