/*
 * Reads the command line, runs the game and turns the outcome into an exit code. The action loads
 * the settings first, then hands over to DesktopHost.Run. The exceptions named in the filter end
 * as one line on standard error and code 1, while others pass through it.
 */
using System.CommandLine;
using Pelk.Orlimo.Desktop;
using Pelk.Orlimo.Services.Settings;

var dataDir = new Option<string>("--data-dir")
{
    HelpName = "DIR",
    Description = "Where the saves and the log are kept.",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
};
var settings = new Option<string>("--settings")
{
    HelpName = "FILE",
    Description = "A JSON file of server addresses and keys. Without one, nothing leaves this computer.",
};
var debug = new Option<bool>("--debug") { Description = "Turns on the cheats and test tools." };

var command = new RootCommand("Orlimo: throw the bodyguard, save the VIP.") { dataDir, settings, debug };
command.SetAction(given =>
{
    try
    {
        // The option has no default, so it is null when left out, and the game starts with plain
        // ServiceSettings.
        var chosen = given.GetValue(settings) is { } file ? ReadSettings(file) : new ServiceSettings();
        DesktopHost.Run(given.GetRequiredValue(dataDir), chosen, given.GetValue(debug));
        return 0;
    }
    catch (Exception exception) when (exception is HostException or SettingsException or ContentException)
    {
        // Line breaks in the message become spaces, which keeps the report on one line.
        Console.Error.WriteLine($"Orlimo: {exception.Message.ReplaceLineEndings(" ")}");
        return 1;
    }
});
return command.Parse(args).Invoke();

// A folder would be refused as a path that may not be read, which says nothing of what is wrong.
static ServiceSettings ReadSettings(string file) => Directory.Exists(file)
    ? throw new SettingsException($"{file}: it is a folder, not a settings file")
    : SettingsFile.Read(file);
