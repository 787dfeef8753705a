/*
 * Fixes the conventions of rotations and of parented transforms: which way positive angles turn,
 * that conversions lead back to the same rotation, and that a child keeps its place in the world
 * when adopted. Vectors are compared by distance through AssertNear, because trigonometry leaves
 * small rounding errors.
 */
namespace Spirehop.Tests.Engine.Scenes;

public sealed class TransformTests
{
    [Fact]
    public void Yaw_turns_right_and_pitch_looks_down()
    {
        AssertNear(Vectors.Right, Rotations.Euler(0f, 90f, 0f).Rotate(Vectors.Forward));
        AssertNear(Vectors.Down, Rotations.Euler(90f, 0f, 0f).Rotate(Vectors.Forward));
    }

    [Fact]
    public void Euler_angles_and_look_rotations_give_back_the_rotation_they_came_from()
    {
        var random = new Random(1);
        for (var i = 0; i < 500; i++)
        {
            // Pitch goes in steps of 15 degrees so that straight up and straight down come up
            // often. There yaw and roll turn about the same axis and different angles can mean one
            // rotation, so rotations are compared instead of angles.
            var rotation = Rotations.Euler(random.Next(24) * 15f, random.Next(360), random.Next(360));
            var look = Rotations.Look(rotation.Rotate(Vectors.Forward), rotation.Rotate(Vectors.Up));

            Assert.InRange(Rotations.Angle(rotation, Rotations.Euler(rotation.ToEuler())), 0f, 0.2f);
            Assert.InRange(Rotations.Angle(rotation, look), 0f, 0.2f);
        }
    }

    [Fact]
    public void A_child_keeps_its_place_when_adopted_and_then_follows_its_parent()
    {
        using var world = new TestWorld();
        var platform = world.Spawn("{ at: [10, 0, 0], turn: 90, scale: 2 }").Transform;
        var rider = world.Spawn("{ at: [11, 1, 0] }").Transform;
        var moves = 0;

        rider.SetParent(platform);
        AssertNear(new Vector3(11f, 1f, 0f), rider.Position);
        AssertNear(Vector3.One, rider.WorldScale);
        rider.Moved += () => moves++;
        platform.EulerAngles = new Vector3(0f, 180f, 0f);

        // The platform turns from 90 to 180 degrees, a further quarter turn to the right, which
        // carries the rider's offset from (1, 1, 0) to (0, 1, -1).
        AssertNear(new Vector3(10f, 1f, -1f), rider.Position);
        AssertNear(Vectors.Right, rider.Forward);
        Assert.Equal(1, moves);
        Assert.Throws<InvalidOperationException>(() => platform.SetParent(rider));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");
}
