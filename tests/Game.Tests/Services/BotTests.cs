/*
 * Lets a bot play a new session up to hall level 2, then checks its diary for play time, the
 * lengths of the first runs and the variety of battles.
 */
using Code.Lib.Enums;
using Code.Services.Town;
using Dravn.Playtest.Bots;

namespace Code.Tests.Services;

public sealed class BotTests
{
    [Fact]
    public void SensiblePlayReachesTheSecondHallInAboutHalfAnHourWithoutARefusal()
    {
        using var session = GameSession.Start();
        // Each frame advances the game by 50 ms.
        session.Host.FrameTime = 1 / 20f;
        var bot = new Bot(session.Host);

        bot.PlayToHall(2);

        Assert.Empty(session.Host.Log.Errors);
        Assert.InRange(bot.Diary.Halls[2].TotalMinutes, 15, 55);
        Assert.Equal([3, 5], bot.Diary.Runs.Take(2).Select(run => run.Battles));
        Assert.Equal(3, bot.Diary.Battles.DistinctBy(entry => entry.Battle.BattleType).Count());
        Assert.True(TownService.Instance.GetBarracksLevel(AdventurerClass.Cleric) > 0);
    }
}
