/*
 * Pins down the lifetime of singletons and the pause bookkeeping of HoxEManager. Warden shows the
 * plain kind, where spawned objects compete to be the instance, while HoxEManager creates its own
 * object on first use of Ins. The pause tests then drive Pause and UnPause in pairs and out of
 * pairs, reading IsPaused and Time.Scale after each change.
 */
namespace HoxExtension.Tests.Core;

public sealed class SingletonTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_last_to_wake_is_the_instance_until_it_is_destroyed()
    {
        Assert.False(Warden.Exists);
        var (first, second, last) = (world.Spawn<Warden>(), world.Spawn<Warden>(), world.Spawn<Warden>());

        // Destroying an object that is not the instance leaves Ins alone. Destroying the instance
        // later does not promote the surviving first object, so Exists turns false.
        second.SceneObject.Destroy();
        world.Step();
        Assert.Same(last, Warden.Ins);

        last.SceneObject.Destroy();
        world.Step();
        Assert.False(Warden.Exists);
        Assert.False(first.IsDestroyed);
    }

    [Fact]
    public void A_service_makes_its_own_object_and_a_fresh_one_when_that_is_gone()
    {
        var placed = world.Spawn<HoxEManager>();
        var service = HoxEManager.Ins;
        Assert.NotSame(placed, service);
        Assert.Same(service, HoxEManager.Ins);
        Assert.Equal("[Hox Extension] HoxEManager", service.SceneObject.Name);
        Assert.True(service.SceneObject.IsPersistent);

        // The value 2 marks the old service; reading 1 after its destruction proves that a new one
        // was made.
        service.TimeScale = 2;
        service.SceneObject.Destroy();
        world.Step();

        Assert.Equal(1, HoxEManager.Ins.TimeScale);
    }

    [Fact]
    public void The_game_resumes_at_the_stored_scale_when_the_last_pause_is_withdrawn()
    {
        var manager = HoxEManager.Ins;
        manager.TimeScale = 0.5f;
        // A scale set directly on Time is not what comes back after a pause; the manager's stored
        // 0.5 is.
        Time.Scale = 5;

        manager.Pause();
        manager.Pause();
        manager.UnPause();
        Assert.Equal((true, 0f), (manager.IsPaused, Time.Scale));

        manager.UnPause();
        Assert.Equal((false, 0.5f), (manager.IsPaused, Time.Scale));
    }

    [Fact]
    public void An_unmatched_resume_is_counted_so_the_next_pause_stops_time_without_counting_as_paused()
    {
        var manager = HoxEManager.Ins;
        // Counting a pause as +1 and a resume as -1, the sequence runs -1, 0, -1. Time stops at 0,
        // yet IsPaused needs a positive count.
        manager.UnPause();
        Assert.Equal((false, 1f), (manager.IsPaused, Time.Scale));

        manager.Pause();
        Assert.Equal((false, 0f), (manager.IsPaused, Time.Scale));

        manager.UnPause();
        Assert.Equal((false, 1f), (manager.IsPaused, Time.Scale));
    }

    private sealed class Warden : Singleton<Warden>;
}
