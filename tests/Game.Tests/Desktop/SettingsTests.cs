/*
 * Checks how SettingsReader.Read merges its three sources and how it words a refusal. Each test
 * writes settings.json into a temporary folder, points the reader there and passes the environment
 * in as a function, so the machine's own variables play no part.
 */
using Dravn.Desktop.Settings;

namespace Code.Tests.Desktop;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so no case sees another's file.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void TheCommandLineOverridesTheEnvironmentWhichOverridesTheFile()
    {
        // Only the file names a renderer, the environment overrides its domain, and the command
        // line overrides both on the client id.
        File.WriteAllText(_folder["settings.json"], """{"renderer":"opengl","domain":"file.test","client-id":"file"}""");
        var environment = new Dictionary<string, string>
        {
            ["DRAVN_DATA_DIR"] = _folder.Path,
            ["DRAVN_DOMAIN"] = "environment.test:8443",
            ["DRAVN_CLIENT_ID"] = "environment",
        };

        // Only the first equals sign separates name from value, which leaves a=b.
        var settings = SettingsReader.Read(["--client-id=a=b"], environment.GetValueOrDefault);
        Assert.Equal(
            (RendererChoice.OpenGL, "environment.test:8443", "a=b"),
            (settings.Renderer, settings.Build.Domain, settings.Build.ClientId));
    }

    [Theory]
    [InlineData("--fast", "{}", "no option '--fast'")]
    [InlineData("--renderer", "{}", "--renderer needs a value")]
    [InlineData("--domain --renderer cpu", "{}", "--domain needs a value")]
    [InlineData("--renderer vulkan", "{}", "--renderer must be auto, opengl or cpu")]
    [InlineData("--domain https://a.test/", "{}", "--domain must be a domain name")]
    [InlineData("--terms-url file:///bin/sh", "{}", "--terms-url must be an http or https address")]
    [InlineData("--renderer cpu", """{"domain":null}""", "'domain' in ")]
    [InlineData("--renderer cpu", """{"colour":"red"}""", "'colour' cannot be set in ")]
    [InlineData("--renderer cpu", "{\n\"domain\":5}", "see line 2")]
    public void ABadSettingIsOneLineThatNamesIt(string arguments, string file, string expected)
    {
        File.WriteAllText(_folder["settings.json"], file);
        var error = Assert.Throws<SettingsException>(
            () => SettingsReader.Read(["--data-dir", _folder.Path, .. arguments.Split(' ')], _ => null));
        Assert.Contains(expected, error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }
}
