/*
 * Checks which names a player may take, by renaming the profile in a new TestGame and reading it
 * back. Name and refusal are compared together: an accepted name must be stored as given, and a
 * refused one must give BadName and leave the name Challenger.
 */
using Dravn.Backend.Records;
using Dravn.Backend.Tests.Support;

namespace Dravn.Backend.Tests.Rules;

public sealed class NameTests
{
    [Theory]
    [InlineData("Bob", true)]
    [InlineData("Fourteen Chars", true)]
    [InlineData("Åsa Þórs 2", true)]
    [InlineData("Cassandra", true)]
    [InlineData("Scunthorpe", true)]
    [InlineData("Bo", false)]
    [InlineData("  B  ", false)]
    [InlineData("Fifteen Letters", false)]
    [InlineData("Two\nLines", false)]
    [InlineData("xXSH1TXx", false)]
    [InlineData("s.h.i.t", false)]
    [InlineData("BigAss", false)]
    [InlineData("arse1", false)]
    public void ANameIsThreeToFourteenCleanCharacters(string name, bool isAccepted)
    {
        var profiles = new TestGame().Game.Profiles;

        var refusal = Record.Exception(() => profiles.Rename(new Profile("me", name)));

        Assert.Equal(isAccepted ? (name, null) : ("Challenger", "BadName"), (profiles.Own().Name, refusal?.Message));
    }
}
