/*
 * Checks the object pool: copies go back by Recycle, by a list's Recyle or by their own timer, and
 * later spawns take them out again. Pools are told apart by name, so templates of one name share
 * copies. Tests author templates as text, load them through Resources and compare references to
 * tell reuse from a new copy.
 */
namespace HoxExtension.Tests.Core;

public sealed class PoolTests : IDisposable
{
    private readonly TestWorld world = new();

    private static PoolObjects Pool => PoolObjects.Ins;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Returned_objects_come_back_oldest_first_and_only_once()
    {
        var template = Template("");
        var (first, second) = (Pool.Spawn(template), Pool.Spawn(template));
        List<RecyclableObject> both = [second, first, second];

        // Returns the objects in list order. The repeated second is queued once, so the third
        // spawn below has to make a new object.
        both.Recyle();
        Assert.Empty(both);
        Assert.False(first.SceneObject.ActiveSelf);

        Assert.Same(second, Pool.Spawn(template));
        Assert.Same(first, Pool.Spawn(template));
        Assert.True(first.SceneObject.ActiveSelf);
        Assert.DoesNotContain(Pool.Spawn(template), new[] { first, second });
    }

    [Fact]
    public void A_reused_object_takes_the_placement_asked_for_and_a_destroyed_one_is_replaced()
    {
        var template = Template("");
        var parent = world.Spawn("{ at: [1, 2, 3], turn: 90 }").Transform;
        var spawned = Pool.Spawn(template, new Vector3(9), Rotations.Yaw(30));
        spawned.Recycle();

        // The first use placed the object at (9, 9, 9) with a yaw of 30; matching the parent's
        // pose shows that none of it remains.
        Pool.Spawn(template, parent);
        Assert.Same(parent, spawned.Transform.Parent);
        Assert.Equal((parent.Position, parent.Rotation), (spawned.Transform.Position, spawned.Transform.Rotation));

        spawned.Recycle();
        spawned.SceneObject.Destroy();
        // Lets the destruction take effect; the pool must then pass over the dead entry.
        world.Step();
        Assert.False(Pool.Spawn(template).IsDestroyed);
    }

    [Fact]
    public void Templates_of_one_name_share_a_pool_and_a_pool_name_of_its_own_takes_a_copy_elsewhere()
    {
        var coin = Resources.Load<Counted>(world.Content.Add("{ name: Coin, Counted: {} }"));
        var twin = Resources.Load<Counted>(world.Content.Add("{ name: Coin, Counted: {} }"));
        var spawned = Pool.Spawn(coin);
        spawned.Recycle();
        // Finds the object already pooled and raises no second OnRecycled, as Heard shows below.
        spawned.Recycle();

        Assert.Same(spawned, Pool.Spawn(twin, new Vector3(4, 0, 0)));
        Assert.Same(Pool.Transform, spawned.Transform.Parent);
        Assert.Equal(["spawn", "recycled", "spawn"], spawned.Heard);

        // Changes the pool of this copy alone, so coin does not get it back until the template has
        // the same pool name.
        spawned.SetPoolName("Gold");
        spawned.Recycle();
        Assert.NotSame(spawned, Pool.Spawn(coin));
        coin.SetPoolName("Gold");
        Assert.Same(spawned, Pool.Spawn(coin));
    }

    [Fact]
    public void A_timed_return_waits_out_a_pause_unless_it_counts_real_time()
    {
        var inGameTime = Pool.Spawn(Template("isAutoRecycle: true, timeAutoRecycle: 2"));
        var inRealTime = Pool.Spawn(Template("isAutoRecycle: true, timeAutoRecycle: 2, unscaledTime: true"));
        Time.Scale = 0;

        world.Run(3);
        Assert.Equal((false, true), (inGameTime.IsInPool, inRealTime.IsInPool));

        // Three paused seconds, longer than the timer, used up none of it, so the full 2 s are
        // still to come.
        Time.Scale = 1;
        Assert.Equal(2, world.RunUntil(() => inGameTime.IsInPool), 0.05);
    }

    [Fact]
    public void The_timer_of_an_earlier_use_does_not_cut_the_next_one_short()
    {
        var template = Template("isAutoRecycle: true, timeAutoRecycle: 2");
        var spawned = Pool.Spawn(template);
        world.Run(1.5f);

        spawned.Recycle();
        Pool.Spawn(template);

        // The first use left 0.5 s on its timer; were that still running, the object would go back
        // that early.
        Assert.Equal(2, world.RunUntil(() => spawned.IsInPool), 0.05);
    }

    [Fact]
    public void A_missing_template_is_an_error_that_names_its_kind()
    {
        var error = Assert.Throws<ArgumentNullException>(() => Pool.Spawn<RecyclableObject>(null!));

        // A null template has no name to report, so the message gives the type asked for.
        Assert.Contains("RecyclableObject", error.Message);
    }

    [Fact]
    public void A_template_of_another_kind_under_a_pooled_name_is_refused_and_the_pooled_object_stays()
    {
        var plain = Resources.Load<RecyclableObject>(world.Content.Add("{ name: Coin, RecyclableObject: {} }"));
        var counted = Resources.Load<Counted>(world.Content.Add("{ name: Coin, Counted: {} }"));
        var pooled = Pool.Spawn(plain);
        pooled.Recycle();

        // The pooled copy is named Coin too but is no Counted. Refusing must not use it up, since
        // the next spawn of plain has to get it.
        var error = Assert.Throws<InvalidOperationException>(() => Pool.Spawn(counted));

        Assert.Contains("different names", error.Message);
        Assert.Same(pooled, Pool.Spawn(plain));
    }

    private RecyclableObject Template(string fields) =>
        Resources.Load<RecyclableObject>(world.Content.Add($"RecyclableObject: {{ {fields} }}"));

    /// <summary>
    /// Keeps its log per instance, so one log follows an object through reuse.
    /// </summary>
    public sealed class Counted : RecyclableObject
    {
        public List<string> Heard { get; } = [];

        public override void OnSpawn()
        {
            base.OnSpawn();
            Heard.Add("spawn");
        }

        public override void OnRecycled() => Heard.Add("recycled");
    }
}
