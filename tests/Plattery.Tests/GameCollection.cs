namespace Plattery.Tests;

/// <summary>
/// The engine's current runtime, its clock and random, the stored settings and the game's statics belong to
/// the whole process. Every test that starts a game or touches them is in this collection, so they run one at
/// a time, while the pure tests (pictures, sounds, data files, desktop geometry) run beside them.
/// </summary>
[CollectionDefinition(Name)]
public sealed class GameCollection
{
    public const string Name = "Game";
}
