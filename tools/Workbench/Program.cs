/*
 * Registers the tools as subcommands and returns the chosen one's exit code; ReferenceStreet must
 * be among them, since FreshProcess starts it by name.
 */
using System.CommandLine;
using Orvo.Workbench;

var workbench = new RootCommand("Tools for those who work on Orvo Town.")
{
    Shots.Command(),
    Soak.Command(),
    ContactSheets.Command(),
    Viewer.Command(),
    SoundFiles.Command(),
    Benchmark.Command(),
    ReferenceStreet.Command(),
    Reloads.Command(),
    Kills.Command(),
    Kills.VictimCommand(),
};
return workbench.Parse(args).Invoke();
