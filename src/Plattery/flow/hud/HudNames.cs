namespace Plattery.Flow.Hud;

/// <summary>The top bar's template paths and the names of its objects that the level looks up.</summary>
public static class HudNames
{
    public const string TopBar = "GameTopBar";
    public const string StarParticles = "Game/StarParticles";
}
