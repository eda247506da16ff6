/*
 * Declares the command line's options and passes their values to the launcher, which runs only
 * when the parsed result is invoked at the end.
 */
using System.CommandLine;
using DoughRun.Desktop;

var dataDir = new Option<string?>("--data-dir") { Description = "The folder of the player's own data: save, preferences and log." };
var size = new Option<string?>("--size") { Description = "The window's size in pixels, as WIDTHxHEIGHT (for example 540x960)." };
var backend = new Option<string?>("--backend") { Description = "The address of a game server to play with instead of the one inside the game." };
var developer = new Option<bool>("--dev") { Description = "Turns on the developer keys and tools." };
var tour = new Option<string?>("--tour") { Description = "Saves a picture of every screen into this folder, then quits." };
var bench = new Option<string?>("--bench") { Description = "Times the start, the town's views, the panels and a switch, writes the figures into this file, then quits." };
var root = new RootCommand("Dough Run: run a pizza business in a small town.") { dataDir, size, backend, developer, tour, bench };
// The values are passed by position and most are strings, so swapping two of them would still
// compile. An option left out arrives as null, or as false for the developer switch.
root.SetAction(result => Launcher.Launch(new LaunchOptions(
    result.GetValue(dataDir), result.GetValue(size), result.GetValue(backend), result.GetValue(developer), result.GetValue(tour), result.GetValue(bench))));

var parsed = root.Parse(args);
// Stops before the launcher runs, printing only the first error and ending with exit code 2.
if (parsed.Errors.Count > 0)
{
    Console.Error.WriteLine($"dough-run: {parsed.Errors[0].Message} See 'dough-run --help'.");
    return 2;
}
return parsed.Invoke();
