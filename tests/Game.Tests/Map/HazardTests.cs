/*
 * Checks what kills the runner, what the shield holds off and what a revive restores. A hazard is
 * set on a walkway or under the runner, the runner is led into it, and the outcome is read from
 * the death event, the scene or the analytics. The death event's flag says whether that death can
 * be revived. Two tests deal with triggers instead: an area that blocks help, and a box that
 * stands in for the runner.
 */
using HoxExtension.Extensions;
using Spirehop.Engine.Input;
using Spirehop.Engine.Physics;
using Spirehop.Game.GUI.Outcomes;
using Spirehop.Game.Managers;
using Spirehop.Game.Map.Triggers;

namespace Spirehop.Tests.Game.Map;

public sealed class HazardTests
{
    private const string Walk = "{ name: Walk, use: /Props/Block, with: { size: [12, 1, 30] } }\n";

    /// <summary>
    /// The flag marks traps. The text goes in after "use: /Props/", so the last row can bring its
    /// own settings with it.
    /// </summary>
    [Theory]
    [InlineData("TrapBlock", true)]
    [InlineData("Spikes", true)]
    [InlineData("Mine", true)]
    [InlineData("MovingTrap", true)]
    [InlineData("Sweeper", true)]
    [InlineData("Pendulum", true)]
    [InlineData("TrapFloor", false)]
    [InlineData("DeadGround, with: { size: [4, 4] }", false)]
    public void Every_hazard_kills_and_the_shield_and_a_revive_help_only_against_traps(string prop, bool isTrap)
    {
        // One entry means one death, and its value is the revive flag. A shield empties the list
        // for a trap; against the other kind the death still comes, with false.
        Assert.Equal([isTrap], Deaths(shielded: false));
        Assert.Equal(isTrap ? [] : [false], Deaths(shielded: true));

        List<bool> Deaths(bool shielded)
        {
            using var yard = new Yard(Walk + $"{{ at: [0, 0.05, 6], use: /Props/{prop} }}");
            List<bool> canRevive = [];
            yard.Runner.OnDeadEvent += canRevive.Add;
            yard.Runner.ToggleShield(shielded);
            yard.Hold(Key.W, 0.75f);
            // The long wait gives hazards that move time to come round to the runner, and lets a
            // second death show up as a second entry.
            yard.Game.Run(4);
            return canRevive;
        }
    }

    [Fact]
    public void A_mine_is_spent_even_on_a_shielded_runner_and_is_back_after_a_revive()
    {
        using var yard = new Yard(Walk + "{ use: /Props/Mine, at: [0, 0, 4] }");
        yard.Runner.ToggleShield(true);

        yard.Hold(Key.W, 1);
        Assert.False(yard["Mine"].ActiveSelf);

        yard.Game.Player.Revive();
        Assert.True(yard["Mine"].ActiveSelf);
    }

    [Fact]
    public void A_hole_is_reported_and_drops_the_runner_at_the_first_checkpoint_with_an_offer()
    {
        // There is no walkway, so the runner drops straight into the hole 6 below.
        using var yard = new Yard("{ use: /Props/Hole, at: [0, -6, 0] }");

        yard.Game.Screen<BackStageGUIVask>();

        var checkPoint = yard.Game.Course.firstStage!.CheckPoint.Transform.Position;
        Assert.InRange(Vector3.Distance(checkPoint, yard.Runner.Transform.Position), 0, 1);
        Assert.Single(yard.Game.Analytics.Named("fall_into_hole"));
    }

    [Fact]
    public void A_no_help_area_counts_only_while_the_runner_is_inside_even_if_it_is_destroyed()
    {
        using var yard = new Yard(Walk + "{ use: /Props/NoHelpArea, at: [0, 10, 0] }");
        yard.Game.Run(0.1f);
        Assert.Equal(1, BoosterManagerVask.Ins.BlockCount);

        // A destroyed object is not told of the runner's exit, so the count has to fall back to 0
        // without that call.
        yard["NoHelpArea"].Destroy();
        yard.Game.Run(0.1f);

        Assert.Equal(0, BoosterManagerVask.Ins.BlockCount);
    }

    [Theory]
    [InlineData("ControllerBox", false)]
    [InlineData("Player", true)]
    public void A_box_stands_for_its_controller_in_a_trap_only_under_its_own_tag(string tag, bool survives)
    {
        // The runner stays at the origin, 9 units from the spikes, so the box alone can bring
        // about its death.
        using var yard = new Yard(Walk + "{ use: /Props/Spikes, at: [0, 0, 9] }");
        // A kinematic body is not pulled down by gravity, so the box stays where it is put. The
        // doubled dollar sign keeps the single braces literal and fills in just the tag.
        var box = yard.Game.Spawn($$"""
            tag: {{tag}}
            BoxCollider: { size: 1 }
            RigidBody: { isKinematic: true }
            """);
        // The controller is set before the box is moved onto the spikes, so it is known when the
        // contact comes.
        box.Add<ControllerBoxVask>().Controller = yard.Runner;

        box.Transform.Position = yard["Spikes"].Transform.Position;
        yard.Game.Run(0.2f);

        Assert.Equal(survives, yard.Runner.IsAlive);
    }
}
