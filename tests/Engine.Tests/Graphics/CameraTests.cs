/*
 * Checks the camera's projection and the virtual cameras that steer it. The constructor spawns one
 * rig and steps the world once, so that each test starts with the eye 10 behind the pivot, looking
 * along +z. Tests then turn the pivot, switch cameras, put things in the line of sight or add
 * noise, step the world and read the eye's position. The world is disposed after each test.
 */
using Spirehop.Engine.Graphics;

namespace Spirehop.Engine.Tests.Graphics;

public sealed class CameraTests : IDisposable
{
    private const string Rig = """
        children:
          - { name: Eye, Camera: , CameraBrain: { defaultBlendTime: 1 } }
          - { name: Pivot }
          - name: Behind
            VirtualCamera: { follow: Pivot, lookAt: Pivot, farClip: 77 }
            CameraCollider:
            CameraNoise:
          - { name: Fixed, at: [20, 0, -10], active: false, VirtualCamera: { fieldOfView: 40 } }
        """;

    private readonly TestWorld world = new();
    private readonly SceneObject rig;
    private readonly Camera camera;

    public CameraTests()
    {
        // The rig must be spawned before Camera.Main is read, and the step lets the virtual camera
        // put the eye in place.
        rig = world.Spawn(Rig);
        camera = Camera.Main!;
        world.Step();
    }

    private Vector3 Eye => camera.Transform.Position;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Right_is_right_and_up_is_up_both_for_the_game_and_for_the_renderer(bool orthographic)
    {
        camera.Orthographic = orthographic;
        camera.Transform.Rotation = Rotations.Euler(20, 90, 0);
        // The point is 2 right, 1 up and 8 ahead in the camera's own space, so it must land right
        // of and above the middle, 640, 360, of a 1280 by 720 screen. No step comes in between, so
        // the rig cannot move the camera back.
        var point = camera.Transform.TransformPoint(new Vector3(2, 1, 8));

        var pixel = camera.WorldToScreenPoint(point);
        var clip = Vector4.Transform(point, camera.View.ViewProjection);

        Assert.True(pixel is { X: > 640, Y: > 360 });
        Assert.Equal(pixel.X, (clip.X / clip.W + 1) * 640, 0.1f);
        Assert.Equal(pixel.Y, (clip.Y / clip.W + 1) * 360, 0.1f);
    }

    [Fact]
    public void The_camera_hangs_behind_what_it_follows()
    {
        rig.Transform.Find("Pivot")!.Rotation = Rotations.Yaw(90);

        world.Step();

        // A yaw of 90 makes the pivot face +x, so behind it is -x.
        Assert.True(Vector3.Distance(new Vector3(-10, 0, 0), Eye) < 0.001f);
        Assert.Equal(0.5f, camera.WorldToViewportPoint(Vector3.Zero).X, 0.001f);
        Assert.Equal(77, camera.FarClip);
    }

    [Fact]
    public void A_change_of_camera_is_blended_even_while_paused()
    {
        Time.Scale = 0;
        rig.Transform.Find("Fixed")!.SceneObject.SetActive(true);

        // Half of the 1 s blend puts the eye midway between x 0 and 20, and the field of view
        // midway between 60 and 40. The next 0.6 s carry it past the end.
        world.Run(0.5f);
        Assert.Equal(10, Eye.X, 0.1f);
        Assert.Equal(50, camera.FieldOfView, 0.1f);

        world.Run(0.6f);
        Assert.Equal(20, Eye.X);
    }

    [Theory]
    [InlineData(4f)]
    [InlineData(0.2f)]
    public void A_wall_pulls_the_camera_in_at_once_and_it_drifts_back_out(float gap)
    {
        var wall = world.Spawn("{ layer: Ground, BoxCollider: { size: [30, 30, 30], center: [0, 0, -15] } }");
        // The box reaches from z -30 to 0 around its own origin, so this puts its near face at
        // -gap, between the pivot and the eye.
        wall.Transform.Position = new Vector3(0, 0, -gap);
        world.Step();
        Assert.InRange(Eye.Z, -gap + 0.19f, -gap + 0.5f);

        wall.Destroy();
        // Two steps are too short for the way back, so an eye that jumped straight to -10 would
        // fail here.
        world.Step(2);
        Assert.True(Eye.Z > -6);

        world.Run(3);
        Assert.Equal(-10, Eye.Z, 0.01f);
    }

    // Each stands 5 m behind the pivot, on the camera's line, with no collider. The front is where the line meets it.
    [Theory]
    [InlineData("sphere: 1", -4f)]
    [InlineData("box: [4, 4, 2]", -4f)]
    [InlineData("capsule: [1, 4]", -4f)]
    [InlineData("cylinder: [1, 4]", -4f)]
    [InlineData("cone: [1, 4], top: 0", -4.5f)]
    [InlineData("torus: [1.5, 0.5]", -3f)]
    [InlineData("wedge: [4, 2, 4]", -3f)]
    [InlineData("lathe: [[1, -2], [1, 2]]", -4f)]
    [InlineData("outline: [[-2, -2], [2, -2], [0, 2]], depth: 2", -4f)]
    [InlineData("parts: [{ sphere: 1, at: [3, 0, 0], mirror: true }, { sphere: 1, at: [0, 0, -1], scale: 2 }]", -4f)]
    public void What_is_drawn_solid_pulls_the_camera_in_front_of_it_though_it_has_no_collider(string mesh, float front)
    {
        // Sizes give the front: a ball of radius 1 at -5 begins at -4, the cone is 0.5 thick at
        // mid-height and so begins at -4.5, and the torus reaches 1.5 + 0.5 = 2 out, to -3.
        world.Spawn($"{{ at: [0, 0, -5], MeshRenderer: {{ mesh: {{ {mesh} }} }} }}");
        world.Step();

        Assert.InRange(Eye.Z, front + 0.3f, front + 0.7f);
    }

    /// <summary>
    /// In order: half transparent, on the character layer, too small, around the pivot (1 from the
    /// centre of a ball of radius 3), inactive, and a torus at height 2 while the line runs at
    /// height 0.
    /// </summary>
    [Theory]
    [InlineData("{ at: [0, 0, -5], MeshRenderer: { mesh: { sphere: 1 }, material: { color: '#FFFFFF80' } } }")]
    [InlineData("{ at: [0, 0, -5], layer: Character, MeshRenderer: { mesh: { sphere: 1 } } }")]
    [InlineData("{ at: [0, 0, -5], MeshRenderer: { mesh: { sphere: 0.2 } } }")]
    [InlineData("{ at: [0, 0, 1], MeshRenderer: { mesh: { sphere: 3 } } }")]
    [InlineData("{ at: [0, 0, -5], MeshRenderer: { mesh: { sphere: 1 } }, active: false }")]
    [InlineData("{ at: [0, 2, -5], MeshRenderer: { mesh: { torus: [1.5, 0.5] } } }")]
    public void What_shows_through_is_small_holds_the_pivot_or_is_not_there_leaves_it_be(string thing)
    {
        world.Spawn(thing);
        world.Step();

        Assert.Equal(-10, Eye.Z, 0.01f);
    }

    [Fact]
    public void Noise_turns_the_view_within_its_amplitude()
    {
        rig.GetInChildren<CameraNoise>()!.Amplitude = 2;
        var widest = 0f;

        for (var frame = 0; frame < 60; frame++)
        {
            world.Step();
            widest = MathF.Max(widest, Vectors.Angle(Vectors.Forward, camera.Transform.Forward));
        }

        // Two turns of 2 degrees at right angles combine to about 2.83, just under the upper
        // bound. The lower bound catches noise that hardly moves the view.
        Assert.InRange(widest, 1, 2.9f);
    }
}
