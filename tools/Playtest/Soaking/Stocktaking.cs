using HoxExtension;
using HoxExtension.GUI;
using Spirehop.Game.Datas.Course;
using Spirehop.Playtest.Playing;

namespace Spirehop.Playtest.Soaking;

/// <summary>Counts what the game holds, always on the freshly loaded first stage, to see whether that grows.</summary>
internal sealed class Stocktaking
{
    public const int Rounds = 9;

    private const float SettlingTime = 2f;

    private readonly TestGame game;
    private readonly Dictionary<string, int> firstScreenSizes = [];
    private readonly Gauge[] gauges;

    public Stocktaking(TestGame game)
    {
        this.game = game;
        gauges =
        [
            new Gauge("objects", slack: 60, CountObjects),
            new Gauge("tweens", slack: 15, () => game.Runtime.Tweens.Count),
            new Gauge("routines", slack: 8, () => game.Runtime.Routines.Count),
            new Gauge("memory_kb", slack: 3000, () => GC.GetTotalMemory(forceFullCollection: true) / 1024),
        ];
    }

    public static List<ListWorldDataVask> Modes =>
        [.. ShippedCourse.ModePaths.Select(Resources.Load<ListWorldDataVask>)];

    public string Summary => string.Join<Gauge>('\n', gauges);

    /// <summary>Content is kept once it is loaded, so every world is loaded before the first count.</summary>
    public void WarmUp()
    {
        Modes.ForEach(mode => mode.Datas.ForEach(world => Enter(mode, world)));
    }

    public void Count()
    {
        Enter(game.Course.Mode, game.Course.Mode.Datas[0]);
        game.Run(SettlingTime);
        Array.ForEach(gauges, gauge => gauge.Read());
    }

    /// <exception cref="SoakException">Something has kept growing.</exception>
    public void Check()
    {
        if (gauges.Where(gauge => gauge.KeepsGrowing).ToList() is [_, ..] growing)
        {
            throw new SoakException("a leak: " + string.Join("; ", growing));
        }
    }

    private static int SizeOf(Component root) =>
        root.SceneObject.GetAllInChildren<Transform>(includeInactive: true).Count;

    private void Enter(ListWorldDataVask mode, WorldDataVask world)
    {
        game.RegainControl();
        mode.StandingLandID = world.Datas[0].ID;
        game.Course.Play(mode);
        game.RegainControl();
    }

    // What is made once and kept is left out: the pool's spares, and each screen as it first was.
    private long CountObjects()
    {
        foreach (var screen in Scene.FindAll<BaseGUI>(includeInactive: true))
        {
            firstScreenSizes.TryAdd(screen.GuiName, SizeOf(screen));
        }

        var spares = Scene.FindAll<RecyclableObject>(includeInactive: true).Where(each => each.IsInPool).Sum(SizeOf);
        return Scene.FindAll<Transform>(includeInactive: true).Count() - spares - firstScreenSizes.Values.Sum();
    }
}
