/*
 * Checks floors that react to being stood on: springs, bombs, glass, fading, vanishing, chained
 * and lit ones. The prop under test mostly lies at the origin, where the runner starts, so the
 * clock of a test begins with the first contact. RunUntil returns the seconds it took, which is
 * how the delays are measured. Several tests then call Revive to tell props that are restored from
 * those that stay gone.
 */
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Input;
using Spirehop.Engine.Physics;

namespace Spirehop.Tests.Game.Map;

public sealed class GroundTests
{
    /// <summary>
    /// Its top lies at y = -5, so a runner whose floor gives way comes to rest with its feet there
    /// instead of falling on.
    /// </summary>
    private const string Net = "{ name: Net, use: /Props/Block, at: [0, -5, 0], with: { size: [30, 1, 30] } }";

    [Fact]
    public void A_spring_launches_to_its_height_again_and_again()
    {
        using var yard = new Yard("{ use: /Props/Spring, with: { rise: 6 } }");

        Assert.Equal(6, yard.PeakWithin(1.2f), 0.4f);
        // The runner is not put back between the two windows, so the second peak needs a landing
        // and a fresh launch from the same spring.
        Assert.Equal(6, yard.PeakWithin(1.2f), 0.4f);
    }

    [Fact]
    public void A_spring_set_into_a_floor_is_run_onto()
    {
        // The spring stands 0.3 above the floor's top, so the runner meets it from the side at
        // running pace and does not drop onto it.
        using var yard = new Yard("""
            { use: /Props/Block, with: { size: [4, 1, 20] } }
            { use: /Props/Spring, at: [0, 0.3, 4] }
            """);

        yard.RunOnUntil(() => yard.Feet.Y > 5);

        Assert.InRange(yard.Feet.Z, 3, 9);
    }

    [Fact]
    public void A_bomb_launches_once_and_is_back_after_a_revive()
    {
        using var yard = new Yard("{ use: /Props/Bomb, with: { rise: 5 } }\n" + Net);

        Assert.Equal(5, yard.PeakWithin(2), 0.4f);
        // The runner has come down past the place of the bomb to the net, so there was no second
        // launch.
        Assert.Equal(-5, yard.Feet.Y, 0.05f);

        yard.Game.Player.Revive();
        Assert.True(yard["Bomb"].ActiveSelf);
    }

    [Fact]
    public void Glass_drops_the_runner_and_comes_back_by_itself_or_at_a_revive()
    {
        using var yard = new Yard("{ use: /Props/Glass }\n" + Net);
        var pane = yard["Glass/Pane"];

        // The pane goes 0.6 seconds after the start and returns 2 seconds later; the runner is on
        // the net by then, so nobody's touch brings it back.
        Assert.Equal(0.6f, yard.Game.RunUntil(() => !pane.ActiveSelf), 0.1f);
        Assert.Equal(2, yard.Game.RunUntil(() => pane.ActiveSelf), 0.1f);
        Assert.Equal(-5, yard.Feet.Y, 0.05f);

        yard.Put(0, 0.1f, 0);
        yard.Game.RunUntil(() => !pane.ActiveSelf);
        // Revive is called right as the pane goes, well before its own 2 seconds are over, so the
        // return must come from the revive.
        yard.Game.Player.Revive();
        Assert.True(pane.ActiveSelf);
    }

    [Fact]
    public void A_revive_during_the_fade_leaves_the_glass_whole()
    {
        using var yard = new Yard("{ use: /Props/Glass }\n" + Net);
        // At 0.3 of 0.6 seconds the fade is half done. A fade left running would hide the pane at
        // 0.6 and keep it away until about 2.6, so the check at 1.3 would catch it.
        yard.Game.Run(0.3f);

        // Moving the runner aside onto the net keeps it from touching the glass again and starting
        // a new fade.
        yard.Put(9, -5, 0);
        yard.Game.Player.Revive();
        yard.Game.Run(1);

        Assert.True(yard["Glass/Pane"].ActiveSelf);
        Assert.Equal(1, yard["Glass/Pane"].Require<MeshRenderer>().Material.Color.A);
    }

    [Fact]
    public void A_fading_platform_is_gone_from_one_second_to_four_whatever_touches_it_meanwhile()
    {
        using var yard = new Yard("{ use: /Props/Fading }\n" + Net);
        var floor = yard["Fading"].Require<Collider>();
        Assert.Equal(1, yard.Game.RunUntil(() => !floor.Enabled), 0.1f);

        // Gone at 1, then 2.3 seconds more makes 3.3; the runner is dropped through the missing
        // floor there, and the return is still due 0.7 later, at 4.
        yard.Game.Run(2.3f);
        yard.Put(0, 0.1f, 0);
        Assert.Equal(0.7f, yard.Game.RunUntil(() => floor.Enabled), 0.1f);
        // Had that pass started a new cycle, the floor would be gone again about a second after
        // it, so this wait would expose it.
        yard.Game.Run(1);

        Assert.True(floor.Enabled);
        Assert.Equal(1, yard["Fading"].Require<MeshRenderer>().Material.Color.A);
    }

    [Fact]
    public void A_vanishing_floor_crumbles_once_and_stays_away_after_a_revive()
    {
        using var yard = new Yard("{ use: /Props/Vanishing }\n" + Net);
        yard.Put(0, 1, 0);
        yard.Game.RunUntil(() => !yard["Vanishing"].ActiveSelf);
        // Counted as soon as the floor goes, before the effect can end; Single also fails if it
        // was started twice.
        Assert.Single(Scene.FindAll<ParticleSystem>(), each => each.SceneObject.Name == "Crumble");

        yard.Game.Run(1);
        yard.Game.Player.Revive();

        Assert.Equal(-5, yard.Feet.Y, 0.05f);
        // Unlike the glass and the bomb, this floor is not restored by a revive.
        Assert.False(yard["Vanishing"].ActiveSelf);
    }

    [Fact]
    public void Chained_floors_open_their_barriers_only_in_turn()
    {
        using var yard = new Yard("""
            { name: Second, use: /Props/ChainFloor, with: { target: B, next: First } }
            { name: First, use: /Props/ChainFloor, at: [0, 0, 3], with: { target: A, next: Second, lit: true } }
            { name: A, use: /Props/Barrier, at: [0, 0, 9] }
            { name: B, use: /Props/Barrier, at: [0, 0, 12] }
            """);
        // The runner starts on Second, which is not lit yet, so half a second on it must leave B
        // shut.
        yard.Game.Run(0.5f);
        Assert.True(yard["B"].ActiveSelf);

        // Stepping on the lit First opens A and passes the light to Second; going back onto Second
        // then opens B.
        yard.RunOnUntil(() => !yard["A"].ActiveSelf);
        Assert.Equal((false, true), (yard["First/Glow"].ActiveSelf, yard["Second/Glow"].ActiveSelf));
        Assert.True(yard["B"].ActiveSelf);

        yard.Hold(Key.S, 0.3f);
        Assert.False(yard["B"].ActiveSelf);
    }

    [Fact]
    public void A_light_tile_is_lit_while_it_is_stood_on()
    {
        using var yard = new Yard("{ use: /Props/LightTile }\n" + Net);
        var tile = yard["LightTile"].Require<MeshRenderer>();
        yard.Game.Run(0.2f);
        // Same compares references, so the tile must carry the loaded material itself and not a
        // copy with equal values.
        Assert.Same(Resources.Load<Material>("/Materials/Toy/lamp"), tile.SharedMaterial);

        yard.Hold(Key.W, 0.5f);

        Assert.Same(Resources.Load<Material>("/Materials/Toy/slate"), tile.SharedMaterial);
    }
}
