using Spirehop.Game.Datas.Course;
using Spirehop.Game.Map.Gates;
using Spirehop.Playtest.Playing;

namespace Spirehop.Playtest.Bots;

/// <summary>Loads shipped worlds and tries the bots on each of their stages.</summary>
public static class WorldTrial
{
    public static IEnumerable<(ListWorldDataVask Mode, WorldDataVask World)> Worlds(TestGame game) =>
        Scene.FindAll<SelectModeGateVask>().Select(gate => gate.Mode).Prepend(game.Course.Mode).Distinct().ToList()
            .SelectMany(mode => mode.Datas.Select(world => (mode, world)));

    public static IEnumerable<(string Stage, BotTrial Trial)> Run(TestGame game, ListWorldDataVask mode, WorldDataVask world)
    {
        mode.StandingLandID = world.Datas[0].ID;
        game.Course.Play(mode);
        game.RunUntilInControl();

        // The player has come down on the checkpoint by then, and brings no more bots in.
        game.Run(1);
        return world.Datas.Select((stage, position) => (stage.AssetName, BotTrial.Run(game, position)));
    }
}
