/*
 * Pins down how lives are spent and how they come back with time, using a clock that the tests
 * move by hand through CoreFixture.Now. The constructor resets the shared fixture before each
 * test, so a test starts at CoreFixture.Start with full lives and sets the clock relative to it.
 */
using Plattery.Platform;

namespace Plattery.Tests.Core;

public class LocalLivesServiceTests
{
    public LocalLivesServiceTests() => CoreFixture.Reset();

    [Fact]
    public void ANewSaveHasFullLivesAndLostLivesComeBackOneEveryTwentyMinutes()
    {
        var lives = new LocalLivesService();
        Assert.Equal(5, lives.CurrentLives);

        for (int i = 0; i < 3; i++) lives.ConsumeLife();
        Assert.Equal(2, lives.CurrentLives);
        Assert.Equal(TimeSpan.FromMinutes(20), lives.NextLifeIn);

        // Two whole twenty-minute steps fit in 45 minutes, so 2 + 2 = 4, and the 5 minutes left
        // over shorten the next wait to 15.
        CoreFixture.Now = CoreFixture.Start.AddMinutes(45);
        Assert.Equal(4, lives.CurrentLives);
        Assert.Equal(TimeSpan.FromMinutes(15), lives.NextLifeIn);

        // Five hours would be worth fifteen lives, but the count stops at 5 and no wait is left.
        CoreFixture.Now = CoreFixture.Start.AddHours(5);
        Assert.Equal(5, lives.CurrentLives);
        Assert.Equal(TimeSpan.Zero, lives.NextLifeIn);
    }

    [Fact]
    public void LivesAreNeverBelowZeroAndARefillFillsThem()
    {
        var lives = new LocalLivesService();
        for (int i = 0; i < 7; i++) lives.ConsumeLife();
        Assert.Equal(0, lives.CurrentLives);

        lives.FillLives();
        Assert.Equal(5, lives.CurrentLives);
    }

    [Fact]
    public void TimeWhileTheGameIsClosedCountsForANewServiceReadingTheSameSave()
    {
        new LocalLivesService().ConsumeLife();
        new LocalLivesService().ConsumeLife();

        // No service object is kept, so the count of 3 and its start time must come from the save.
        CoreFixture.Now = CoreFixture.Start.AddMinutes(21);
        Assert.Equal(4, new LocalLivesService().CurrentLives);
    }

    [Fact]
    public void AClockSetBackGivesNoLives()
    {
        var lives = new LocalLivesService();
        lives.ConsumeLife();
        lives.ConsumeLife();
        CoreFixture.Now = CoreFixture.Start.AddDays(-1);
        Assert.Equal(3, lives.CurrentLives);

        // The wait now runs from the set-back time, not from the later moment when the lives were
        // lost.
        CoreFixture.Now = CoreFixture.Start.AddDays(-1).AddMinutes(20);
        Assert.Equal(4, lives.CurrentLives);
    }

    [Fact]
    public void InfiniteLivesSpendNothingUntilTheyRunOutAndGiftsAddUp()
    {
        var lives = new LocalLivesService();
        lives.GiveInfiniteLives(30);
        lives.GiveInfiniteLives(30);
        for (int i = 0; i < 8; i++) lives.ConsumeLife();
        Assert.Equal(5, lives.CurrentLives);
        Assert.Equal(TimeSpan.FromMinutes(60), lives.InfiniteLivesLeft);

        // The two gifts of 30 minutes make 60, so at 61 a life costs again.
        CoreFixture.Now = CoreFixture.Start.AddMinutes(61);
        Assert.Equal(TimeSpan.Zero, lives.InfiniteLivesLeft);
        lives.ConsumeLife();
        Assert.Equal(4, lives.CurrentLives);
    }
}
