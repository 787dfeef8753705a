/*
 * Checks the graphic of a character: its model, the vehicle it wears, and the animation that plays
 * for a given state. A test changes the graphic or asks its driver for a state or an action, steps
 * the world so that the animator can follow, and reads the name of the playing animation. Models
 * and vehicles are pooled, so some tests look at what a model keeps when it changes hands. The
 * constructor spawns a graphic and steps once, so each test starts with a character in place.
 */
using HoxExtension;
using Spirehop.Engine.Animation;
using Spirehop.Engine.Graphics;
using Spirehop.Game.Character;
using Spirehop.Game.Character.Graphics;
using Spirehop.Game.Datas.Shop;

namespace Spirehop.Game.Tests.Character;

public sealed class CharacterGraphicTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly CharacterGraphicVask graphic;
    private readonly VehicleDataVask jetpack = Resources.Load<VehicleDataVask>("/Datas/Vehicles/Jetpack");

    public CharacterGraphicTests()
    {
        graphic = world.Spawn("use: /Characters/Graphic").Require<CharacterGraphicVask>();
        world.Step();
    }

    /// <summary>
    /// Looked up through the graphic at each use, because ChangeModel can put another character,
    /// with another driver and animator, in its place.
    /// </summary>
    private CharacterAnimatorVask Driver => graphic.Character.Animator;

    private Animator Animator => graphic.Character.SceneObject.Require<Animator>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_new_skin_keeps_the_vehicle_its_height_and_the_pace()
    {
        // The test sets the height itself, so the expected 0.3 does not depend on the number in
        // the asset.
        jetpack.CharacterHeight = 0.3f;
        graphic.ChangeVehicle(jetpack);
        graphic.SetMoveSpeed(1);

        graphic.ChangeModel(Skin("Miso"));
        // A null skin leaves the one being worn, which is why Miso is still expected below.
        graphic.ChangeModel(null);
        world.Run(0.2f);

        Assert.Equal("Miso", graphic.skinCur?.Name);
        Assert.Same(graphic.Character.GetSlot(VehicleSlot.Jetpack), graphic.Character.Vehicle?.Transform.Parent);
        Assert.Equal((0.3f, "Fly"), (graphic.Character.Transform.Position.Y, Animator.StateName));
        Assert.Equal(0.65f, Animator.GetNumber(Animator.ParameterId("MoveSpeed")), 0.01f);
    }

    [Fact]
    public void Taking_the_jetpack_off_turns_flying_into_falling()
    {
        jetpack.CharacterHeight = 0.3f;
        graphic.ChangeVehicle(jetpack);
        Driver.SwitchState(AnimationState.Falling);
        world.Step();
        // Kept in a variable because the character lets go of its vehicle when it is removed.
        var pack = graphic.Character.Vehicle!;

        graphic.RemoveVehicle();
        world.Step();

        Assert.True(pack.IsInPool);
        // Removal leads straight to "Fall", while switching to the falling state on foot plays
        // "Jump", as the table of states below shows.
        Assert.Equal((0, "Fall"), (graphic.Character.Transform.Position.Y, Animator.StateName));
    }

    [Fact]
    public void A_reused_model_brings_no_vehicle_or_layer_from_its_last_wearer()
    {
        var preview = world.Spawn("{ use: /Characters/Graphic, layer: Preview }").Require<CharacterGraphicVask>();
        preview.ChangeModel(Skin("Juno"));
        preview.ChangeVehicle(jetpack);
        var model = preview.Character;
        Assert.Equal(Layer.Preview, model.Vehicle!.SceneObject.Layer);
        // Wearing Miso gives the Juno model back to the pool. Without this the other graphic could
        // not receive the same instance, and Assert.Same would fail.
        preview.ChangeModel(Skin("Miso"));

        graphic.ChangeModel(Skin("Juno"));
        world.Step();

        Assert.Same(model, graphic.Character);
        Assert.Equal((null, "Ground"), (model.Vehicle, Animator.StateName));
        Assert.DoesNotContain(
            model.SceneObject.GetAllInChildren<Transform>(), part => part.SceneObject.Layer == Layer.Preview);
    }

    [Theory]
    [InlineData(ControllerType.Human, AnimationState.Base, "Ground")]
    [InlineData(ControllerType.Human, AnimationState.Falling, "Jump")]
    [InlineData(ControllerType.Human, AnimationState.ClimbLadder, "Ladder")]
    [InlineData(ControllerType.Human, AnimationState.Dance, "Dance")]
    [InlineData(ControllerType.Human, AnimationState.Dead, "Dead")]
    [InlineData(ControllerType.Skate, AnimationState.Base, "Board")]
    [InlineData(ControllerType.Skate, AnimationState.Brake, "Brake")]
    [InlineData(ControllerType.Skate, AnimationState.Dead, "Dead")]
    [InlineData(ControllerType.Bike, AnimationState.Cycling, "Bike")]
    [InlineData(ControllerType.Bike, AnimationState.Brake, "Skid")]
    public void Each_state_has_its_animation(ControllerType type, AnimationState state, string expected)
    {
        // The type decides which animation a state gets: braking is "Brake" on a skateboard but
        // "Skid" on a bike, while death looks the same for both skate and foot.
        graphic.SetControllerType(type);
        graphic.ChangeModel(Skin("Chomp"));

        Driver.SwitchState(state);
        world.Run(0.3f);

        Assert.Equal(expected, Animator.StateName);
    }

    [Theory]
    [InlineData(ControllerType.Skate, ActionType.Boost, JumpType.FlipBoard, "Push")]
    [InlineData(ControllerType.Skate, ActionType.Land, JumpType.FlipSpin, "Touchdown")]
    [InlineData(ControllerType.Skate, ActionType.Jump, JumpType.FlipBoard, "FlipBoard")]
    [InlineData(ControllerType.Skate, ActionType.Jump, JumpType.FlipSpin, "FlipSpin")]
    [InlineData(ControllerType.Skate, ActionType.Jump, JumpType.SpinBoard, "SpinBoard")]
    [InlineData(ControllerType.Bike, ActionType.Jump, JumpType.FlipSpin, "Whirl")]
    [InlineData(ControllerType.Bike, ActionType.Jump, JumpType.SpinBoard, "Wheelie")]
    public void An_action_plays_out_and_returns_to_the_ride(
        ControllerType type, ActionType action, JumpType trick, string expected)
    {
        graphic.SetControllerType(type);
        world.Step();
        var drives = 0;
        // Set after the step above, so that the first entry into the ride is not counted and only
        // the return from the action is.
        Driver.OnEnterDriveCallback = () => drives++;

        // The trick has to be chosen before the action starts. It matters only for a jump: a boost
        // plays "Push" even with FlipBoard set.
        Driver.SetJumpType(trick);
        Driver.DoAction(action);
        world.Run(0.2f);
        Assert.Equal((expected, true), (Animator.StateName, Driver.IsDoingAction));
        world.Run(1);

        Assert.Equal((1, false), (drives, Driver.IsDoingAction));
    }

    [Fact]
    public void A_ledge_climb_drops_a_pending_switch_and_only_a_forced_switch_ends_it()
    {
        // No step follows before Climb, so this switch is still pending when the climb begins. If
        // it were kept, "Ground" would replace the ledge within the second that follows.
        Driver.SwitchState(AnimationState.Base);
        Driver.Climb();
        world.Run(1);
        // ChangeState gives way to a climb in progress, while SwitchState further down ends it at
        // once.
        Driver.ChangeState(AnimationState.Base);
        world.Step();
        Assert.Equal("Ledge", Animator.StateName);

        Driver.SwitchState(AnimationState.Base);
        world.Step();

        Assert.Equal("Ground", Animator.StateName);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_figure_in_sight_is_posed_and_raises_dust(bool isInSight)
    {
        // The camera stands 5 behind the figure: with a turn of 0 it looks at it, with 180 it
        // looks away.
        var camera = world.Spawn($"{{ at: [0, 1, -5], turn: {(isInSight ? 0 : 180)}, Camera: }}").Require<Camera>();
        var arm = graphic.Character.Transform.Find("Base/Figure/Hips/Body/ArmL")!;
        var before = arm.LocalRotation;

        foreach (var state in new[] { AnimationState.Falling, AnimationState.Base })
        {
            var queue = new RenderQueue();
            queue.Begin(camera.View, 1);
            // Collecting what the camera sees comes before the step, so that the figure is known
            // to be in or out of sight when it is animated. The second pass, from Falling to Base,
            // is the landing that raises dust.
            world.Runtime.Graphics.Collect(queue);
            Driver.SwitchState(state);
            world.Step();
        }

        Assert.Equal(isInSight, arm.LocalRotation != before);
        Assert.Equal(isInSight, Scene.FindAll<RecyclableObject>().Any(spawned => spawned.PoolName == "Dust"));
    }

    [Fact]
    public void An_overridden_bone_stays_collapsed_under_animation()
    {
        var head = graphic.Character.Transform.Find("Base/Figure/Hips/Body/Head")!;
        head.SceneObject.Add<OverrideBoneVask>();
        // No camera collects the figure in this test. Left out of sight it would not be posed, and
        // the scale would prove nothing about animation.
        Animator.PoseOnlyInSight = false;

        world.Step(3);

        Assert.Equal(Vector3.Zero, head.LocalScale);
    }

    [Fact]
    public void Every_skin_can_be_worn_and_its_picture_fits_its_frame()
    {
        var skins = Resources.Load<ListShopDataVask>("/Datas/_List/Skins").Datas.Cast<SkinDataVask>().ToList();

        // A skin that shares its model or its ID with an earlier one drops out, so the count of 12
        // needs both to be different.
        Assert.Equal(12, skins.DistinctBy(skin => skin.ModelPrefab.PoolName).DistinctBy(skin => skin.ID).Count());
        foreach (var skin in skins)
        {
            graphic.ChangeModel(skin);
            world.Step();
            var picture = skin.Avatar!.Paint(0.5f);
            // The middle pixel has to be opaque, so the picture is not empty, and the first row of
            // pixels fully clear, so the head does not touch the frame.
            Assert.Equal(255, picture[picture.Width / 2, picture.Height / 2].A);
            Assert.All(picture.Pixels[..picture.Width], top => Assert.True(top.A == 0, $"{skin.Name} is cut off"));
        }
    }

    private static SkinDataVask Skin(string name) => Resources.Load<SkinDataVask>($"/Datas/Skins/{name}");
}
