/*
 * Covers the recording of analytics events, from the service down to the file. The first test
 * sends one event through `AnalyticsService`, reads it back with `Journal` and then has the file
 * deleted. The second uses `EventJournal` directly to reach its size limit and a failed write.
 */
using System.Text.Json.Nodes;
using Code.Lib.Enums;
using Code.Services.Analytics;
using Code.Services.Analytics.Library;
using Dravn.Platform.Telemetry;

namespace Code.Tests.Foundation;

public sealed class AnalyticsTests
{
    [Fact]
    public void AnEventIsKeptWithItsTypedParametersUntilDeletionIsRequested()
    {
        using var game = GameSession.Start();
        AnalyticsService.Instance.CompleteOrvendelCampaign(
            TowerFaction.Orc, 3, new TownLevels(1, 2, 3, 4, 5, 6), isVictory: true);
        Assert.Equal(
            """{"faction":"Orc","levelId":3,"townHallLevel":1,"warriorBarracksLevel":2,"hunterBarracksLevel":3,"""
            + "\"clericBarracksLevel\":4,\"mageBarracksLevel\":5,\"rogueBarracksLevel\":6,\"isVictory\":true}",
            Assert.Single(Journal.Values(game.Settings.Data.Analytics, "completeCampaignBattle")));

        AnalyticsService.Instance.RequestDataDeletion();
        Assert.False(File.Exists(game.Settings.Data.Analytics));
    }

    [Fact]
    public void AJournalStaysBoundedAndSurvivesADiskThatRefuses()
    {
        using var folder = new TempFolder();
        using var host = new HeadlessHost();
        var journal = new EventJournal(folder["events"], fileSizeLimit: 1000);
        for (int count = 0; count < 200; count++)
        {
            journal.Append($"event{count}", new JsonObject());
        }

        // At 30 or so characters a line, 200 events need about 6,000, so a total below 2200 shows
        // that older ones were dropped, while the newest is still last.
        Assert.InRange(new DirectoryInfo(folder.Path).GetFiles().Sum(file => file.Length), 1000, 2200);
        Assert.Equal("event199", Journal.Names(folder["events"]).Last());
        // The parent folder is absent, so the write fails; `Append` must answer false and not
        // throw.
        Assert.False(new EventJournal(folder["missing/events"]).Append("lost", []));
    }
}
