using Dravn.Desktop.Settings;

if (SettingsReader.AsksForHelp(args))
{
    Console.WriteLine(Options.Help);
    return 0;
}

try
{
    var settings = SettingsReader.Read(args, Environment.GetEnvironmentVariable);
    Console.WriteLine(settings.Data.Path);
    return 0;
}
catch (SettingsException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 2;
}
