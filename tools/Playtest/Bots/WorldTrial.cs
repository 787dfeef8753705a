using Spirehop.Game.Datas.Course;
using Spirehop.Playtest.Playing;
using Spirehop.Testing;

namespace Spirehop.Playtest.Bots;

/// <summary>Loads shipped worlds and tries the bots on each of their stages.</summary>
public static class WorldTrial
{
    public static IEnumerable<(ListWorldDataVask Mode, WorldDataVask World)> Worlds() =>
        InlineContent.Shipped.FilePaths.Where(path => path.StartsWith("/Datas/Modes/", StringComparison.Ordinal))
            .Select(Resources.Load<ListWorldDataVask>)
            .SelectMany(mode => mode.Datas, (mode, world) => (mode, world));

    public static IEnumerable<(string Stage, BotTrial Trial)> Run(
        TestGame game, ListWorldDataVask mode, WorldDataVask world)
    {
        game.Autopilot.ClosePopups();
        mode.StandingLandID = world.Datas[0].ID;
        game.Course.Play(mode);
        game.RunUntilInControl();

        // The player has come down on the checkpoint by then, and brings no more bots in.
        game.Run(1);
        game.Autopilot.ClosePopups();
        return world.Datas.Select((stage, position) => (stage.AssetName, BotTrial.Run(game, position)));
    }
}
