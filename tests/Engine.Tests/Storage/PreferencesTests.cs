/*
 * Checks that preferences survive a reload from disk, and that a file which cannot be read is set
 * aside while defaults apply.
 */
namespace Dravn.Engine.Tests;

public sealed class PreferencesTests
{
    [Fact]
    public void ValuesSurviveARestartAndKeepTheirType()
    {
        using var folder = new TempFolder();
        var first = new Preferences(folder["preferences.json"], new MemoryLog());
        first.SetInt("speed", 2);
        first.SetString("name", "Åsa");

        // The first object is neither saved nor closed, so the setters must already have written
        // the file.
        var second = new Preferences(folder["preferences.json"], new MemoryLog());

        // The name holds text, so reading it as a number gives the fallback of -1.
        Assert.Equal((2, "Åsa", -1), (second.GetInt("speed"), second.GetString("name"), second.GetInt("name", -1)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"speed\": 2")]
    [InlineData("[2]")]
    [InlineData("{\"speed\": 2, \"speed\": 3}")]
    public void ADamagedFileIsKeptAsideAndDefaultsApply(string content)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["preferences.json"], content);

        var preferences = new Preferences(folder["preferences.json"], new MemoryLog());
        // Setting a value after the load must not disturb the copy of the damaged text.
        preferences.SetInt("other", 1);

        Assert.Equal(1, preferences.GetInt("speed", 1));
        Assert.Equal(content, File.ReadAllText(folder["preferences.json.damaged"]));
    }
}
