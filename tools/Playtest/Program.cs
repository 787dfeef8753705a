using System.CommandLine;
using Spirehop.Desktop;
using Spirehop.Playtest.Bench;
using Spirehop.Playtest.Bots;
using Spirehop.Playtest.Pictures;

var root = new RootCommand("Plays, pictures and measures Spirehop without a player.")
{
    new BenchCommand(),
    new BotsCommand(),
    new ShotCommand(),
};
return CommandRunner.Run(root, args);
