/*
 * Checks the order in which an object hears that the runner stays in, enters and leaves its
 * trigger. A listener is added to a trigger box on the walkway, the runner goes into it and then
 * out, and the calls are compared as one line of words. In one case the box is destroyed while the
 * runner is inside, which must leave out the exit.
 */
using Spirehop.Engine.Input;
using Spirehop.Game.Character.Human;
using Spirehop.Game.Map.Triggers;

namespace Spirehop.Tests.Game.Map;

public sealed class OverlapScanTests
{
    [Theory]
    [InlineData(false, "stay enter stay exit")]
    [InlineData(true, "stay enter stay")]
    public void The_scan_tells_of_stay_before_entry_and_of_an_exit_unless_the_object_is_gone(bool destroy, string story)
    {
        using var yard = new Yard("""
            { use: /Props/Block, with: { size: [4, 1, 40] } }
            { name: Area, at: [0, 1, 4], BoxCollider: { size: 2, isTrigger: true } }
            """);
        var listener = yard["Area"].Add<Listener>();
        yard.RunOnUntil(() => yard.Feet.Z > 4);

        if (destroy)
        {
            yard["Area"].Destroy();
        }

        yard.Hold(Key.W, 1);

        // The listener's list is a plain object, so it can still be read after its scene object is
        // destroyed.
        Assert.Equal(story, string.Join(' ', listener.Heard));
    }

    private sealed class Listener : Component, IPlayerEnterTriggerTaz, IPlayerStayTriggerTaz, IPlayerExitTriggerTaz
    {
        public List<string> Heard { get; } = [];

        public void OnPlayerEnter(HumanControllerVask player) => Heard.Add("enter");

        public void OnPlayerExit(HumanControllerVask player) => Heard.Add("exit");

        public void OnPlayerStay(HumanControllerVask player)
        {
            // Repeated stays in a row are folded into one word, so the story does not depend on
            // the number of steps. An empty list does not match the pattern, so the first stay is
            // noted.
            if (Heard is not [.., "stay"])
            {
                Heard.Add("stay");
            }
        }
    }
}
