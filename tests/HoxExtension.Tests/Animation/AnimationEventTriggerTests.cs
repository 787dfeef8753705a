/*
 * Plays a looping clip and records which callbacks its events reach, in which order.
 */
namespace HoxExtension.Tests.Animation;

public sealed class AnimationEventTriggerTests
{
    [Fact]
    public void Clip_events_reach_their_callbacks_in_order_until_they_are_removed()
    {
        using var world = new TestWorld();
        var trigger = world.Spawn("""
            AnimationEventTrigger:
            Animator: { controller: { states: [{ clip: { loop: true, events: { Step: 0.5, Unheard: 0.2 } } }] } }
            """).Require<AnimationEventTrigger>();
        var heard = "";
        Action a = () => heard += "a";
        trigger.RegisterEvent("Step", a);
        trigger.RegisterEvent("Step", () => heard += "b");
        trigger.RegisterEvent("Step", a);

        world.Run(1);
        // Takes off one registration, the last: the first second gives "aba", the second "ab", and
        // the third nothing after the clear. Removing from an unknown event must do no harm.
        trigger.UnregisterEvent("Step", a);
        trigger.UnregisterEvent("Unknown", a);
        world.Run(1);
        trigger.ClearEvents();
        world.Run(1);

        Assert.Equal("abaab", heard);
    }
}
