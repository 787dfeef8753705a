using System.CommandLine;
using Spirehop.Playtest.Bench;

var root = new RootCommand("Plays, pictures and measures Spirehop without a player.")
{
    new BenchCommand(),
};
return root.Parse(args).Invoke();
