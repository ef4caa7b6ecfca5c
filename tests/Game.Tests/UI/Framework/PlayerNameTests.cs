/*
 * Checks that a name from the backend is brought onto one line, and is otherwise shown literally,
 * in the battle log, on the leaderboard and in a popup title. The theory fakes the profile and
 * deck replies, shows both lists on a Shelf, then taps the rival's row to open the popup.
 */
using Code.Services.Orvendel;
using Code.Services.Orvendel.Library;
using Code.Services.Profile;
using Code.Services.Profile.Library;
using Code.UI;
using Code.UI.Components.Panels;
using Code.UI.Objects;
using Code.UI.Popups;
using Code.Util;
using Duel = Code.Services.Orvendel.Library.BattleLogItem;

namespace Code.Tests.UI;

/// <summary>Another player's name is whatever the backend says it is.</summary>
public sealed class PlayerNameTests
{
    /// <summary>
    /// Each line-break character becomes one space, so "\r\n" gives two, while the control
    /// characters around "evil" vanish. The braces would be filled in or fail if a name were ever
    /// used as a format string.
    /// </summary>
    [Theory]
    [InlineData("Line\nBreak\r\nTrick", "Line Break  Trick")]
    [InlineData("\u202e\u0000evil\u0007\t", "evil")]
    [InlineData("<b>{0}</b> {1:N0}", "<b>{0}</b> {1:N0}")]
    [InlineData("Ünïcødé 漢字", "Ünïcødé 漢字")]
    public void ANameIsShownOnOneLineAsItIsSpelt(string sent, string shown)
    {
        using var player = Player.AtHome();
        var myself = ProfileService.Instance.GetMyProfile();
        player.Session.Wire.Fake("/profiles/", JsonHelper.ToJson(new[] { new Profile { Id = "rival", Name = sent }, myself }));
        player.Session.Wire.Fake("/rival/deck/", JsonHelper.ToJson(OrvendelService.Instance.GetDeck()));
        var log = new BattleLog([new Duel { AttackerId = "rival", DefenderId = myself.Id!, TrophyDelta = 3 }]);
        var board = new Leaderboard([new LeaderboardEntry { Id = "rival", Trophies = 10 }, new() { Id = myself.Id!, Trophies = 5 }]);

        Shelf.Show(log, board);
        player.Settle();
        var rows = board.FindAll<LeaderboardItem>();
        Assert.Equal([shown, "YOU"], log.Find<Element>("versus").FindAll<Label>().Select(label => label.Text));
        Assert.Equal(shown, rows[0].Find<Element>("profile").Find<Label>().Text);
        // A name that wrapped would make the rival's row taller than the player's own.
        Assert.Equal(rows[1].WorldBound.Height, rows[0].WorldBound.Height);

        player.Host.Tap(rows[0]);
        player.WaitFor<ViewOrvendelDeckPopup>();
        Assert.Equal($"{shown}'s Orvendel Deck", player.Popup!.Title.Text);
    }
}
