/*
 * Gathers the playtest commands under one root, runs the one that the arguments name and returns
 * its result as exit code.
 */
using System.CommandLine;
using Kelvrano.Playtest;

return new RootCommand("Plays Kelvrano by pointer events, to look at it, measure it and break it.")
{
    OnlineCommand.Create(),
    TourCommand.Create(),
    CareerCommand.Create(),
    BenchCommand.Create(),
    LapCommand.Create(),
    VideoCommand.Create(),
    MonkeyCommand.Create(),
    KillsCommand.Create(),
    KillsCommand.CreateVictim(),
    SoakCommand.Create(),
}.Parse(args).Invoke();
