/*
 * Gathers the subcommands under one root and hands them the arguments; what the runner returns
 * becomes the exit code of the process.
 */
using System.CommandLine;
using Spirehop.Desktop;
using Spirehop.Playtest.Bench;
using Spirehop.Playtest.Bots;
using Spirehop.Playtest.Pictures;
using Spirehop.Playtest.Playing;
using Spirehop.Playtest.Soaking;

var root = new RootCommand("Plays, pictures and measures Spirehop without a player.")
{
    new RunCommand(),
    new SoakCommand(),
    new BenchCommand(),
    new BotsCommand(),
    new ShotCommand(),
    new TourCommand(),
};
return CommandRunner.Run(root, args);
