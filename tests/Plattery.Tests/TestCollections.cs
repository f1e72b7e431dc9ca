// The engine's current runtime, its clock and random, the stored settings and the game's statics belong to the
// whole process, so every test class shares one collection and runs one at a time unless it says otherwise.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Plattery.Tests;

/// <summary>
/// The collection of tests that touch no shared state (pictures, sounds, data files, desktop geometry): they
/// run beside the one-at-a-time game tests. A class joins it only when it starts no game and uses no stored setting.
/// </summary>
public static class Beside
{
    public const string Game = "Pure";
}
