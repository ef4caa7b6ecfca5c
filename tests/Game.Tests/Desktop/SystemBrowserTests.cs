/*
 * Launches small programs through `SystemBrowser.Launch` and checks that the result is true only
 * for one that starts and exits with code zero; two rows need `sh`.
 */
using System.Diagnostics;
using Dravn.Platform.Device;

namespace Code.Tests.Desktop;

public sealed class SystemBrowserTests
{
    [Theory]
    [InlineData("dravn-no-such-opener", "", false)]
    [InlineData("sh", "-c \"exit 3\"", false)]
    [InlineData("sh", "-c \"exit 0\"", true)]
    public async Task AnOpenerThatCannotStartOrGivesUpHasNotShownThePage(string program, string arguments, bool isShown)
    {
        var start = new ProcessStartInfo(program, arguments) { UseShellExecute = false };

        Assert.Equal(isShown, await SystemBrowser.Launch(start, CancellationToken.None));
    }
}
