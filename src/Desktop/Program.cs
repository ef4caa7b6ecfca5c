/*
 * Exits with 0 after showing help, with 2 on a settings or window error, and otherwise with
 * Launcher.Play's own code.
 */
using Dravn.Desktop;
using Dravn.Desktop.Settings;
using Dravn.Desktop.Window;

if (SettingsReader.AsksForHelp(args))
{
    Console.WriteLine(Options.Help);
    return 0;
}

try
{
    return Launcher.Play(SettingsReader.Read(args, Environment.GetEnvironmentVariable));
}
catch (Exception exception) when (exception is SettingsException or WindowException)
{
    Console.Error.WriteLine(exception.Message);
    return 2;
}
