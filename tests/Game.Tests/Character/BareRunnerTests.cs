/*
 * Sets up a runner whose graphic holds only an empty stand, then activates, moves, flies and kills
 * it. The calls go through HumanControllerVask in the order a game would make them. The closing
 * checks separate what still works without a model, the mover's settings and the alive flag, from
 * what does not happen, any movement.
 */
using Spirehop.Engine.Input;
using Spirehop.Game.Character.Human;

namespace Spirehop.Tests.Game.Character;

/// <summary>A runner whose graphic has no model to show, and no data manager to dress it.</summary>
public sealed class BareRunnerTests
{
    [Fact]
    public void A_runner_with_no_model_to_show_only_prepares_its_mover_and_raises_no_error()
    {
        using var world = new TestWorld();
        var root = world.Spawn("""
            InputManagerVask:
            children:
              - { use: /Prefabs/AudioManager }
              - { name: Camera, Camera: }
              - { use: /Props/Block, with: { size: [40, 1, 40] } }
              - name: Runner
                at: [0, 0.05, 0]
                CapsuleController: { radius: 0.4, height: 1.8, center: [0, 0.9, 0] }
                SimpleCharacterControllerVask:
                  { configs: /Datas/Configs/Mover, graphic: Model, graphicRotator: Model, root: ^, mcamera: Camera }
                HumanControllerVask:
                  configs: /Datas/Configs/Runner
                  soundConfigs: /Datas/Configs/RunnerSounds
                  walkCaller: { timeDelay: 0.26 }
                  mover: .
                  graphic: Model
                  flyVehicle: /Datas/Vehicles/Jetpack
                  shield: Shield
                  shot: Aim
                  cameraFollowPoint: Model
                  rootParent: ^
                children:
                  - name: Model
                    TransformRotatorVask: { rotationSpeed: 16 }
                    CharacterGraphicVask: { characterParent: Stand }
                    children: [{ name: Stand }]
                  - { name: Shield }
                  - { name: Aim }
            """);
        var runner = root.Transform.Find("Runner")!.SceneObject.Require<HumanControllerVask>();
        // Taken before Active, so that the comparison at the end covers everything the runner
        // does.
        var start = runner.Transform.Position;
        runner.Active();

        // Thirty frames of running forward and tapping jump would carry a working runner well away
        // from its start.
        for (var frame = 0; frame < 30; frame++)
        {
            runner.Move(Vector2.UnitY);
            world.Tap(Key.Space);
        }

        runner.StartFly();
        runner.Die(canRevive: true);
        // Gives anything that flying or dying sets off later the time to run without a model.
        world.Run(0.5f);

        Assert.False(runner.Graphic.HasCharacter);
        // Flying is still on after the death, as Die came after StartFly and does not reset it
        // here.
        Assert.Equal((8f, true), (runner.Mover.moveSpeed, runner.Mover.IsFlying));
        Assert.Equal(start, runner.Transform.Position);
        Assert.False(runner.IsAlive);
    }
}
