/*
 * Lets a seeded monkey play at random, once as a new player with restarts and once from a stocked
 * account, then checks that its census equals the cleaned one and that at least 20 screens were
 * seen.
 */
namespace Code.Tests.Soundness;

/// <summary>A taste of the benchmark's long run.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RandomPlayBringsNoErrorNothingStuckAndNoLeftovers(bool isNew)
    {
        using var player = isNew
            ? new Player(new SessionOptions { SkipQuestions = false })
            : Player.AtHome(account => account.FillBothDecks());
        using var monkey = new Monkey(player, new MonkeyOptions(Seed: 1) { Restarts = isNew, DrawsEvery = 200 });

        monkey.Play(1000);

        var census = monkey.TakeCensus();
        Assert.Equal(census.Cleaned(), census);
        Assert.InRange(monkey.Watchdog.Seen.Count, 20, Screens.All.Count);
    }
}
