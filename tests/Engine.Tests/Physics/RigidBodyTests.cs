/*
 * Lets rigid bodies move in a TestWorld and checks their resting places, once for stacked crates
 * and once for a fast body at a thin wall. Positions are read only after world.Run has stepped the
 * simulation.
 */
using Spirehop.Engine.Physics;

namespace Spirehop.Engine.Tests.Physics;

public sealed class RigidBodyTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Released_bodies_fall_bounce_and_come_to_rest_on_each_other()
    {
        Solids.Floor();
        RigidBody lower = Crate(new(0, 3, 0));
        RigidBody upper = Crate(new(0.2f, 8, 0));
        world.Run(1);
        // While kinematic, a crate must hang where it was put.
        Assert.Equal(3, lower.Transform.Position.Y);

        lower.IsKinematic = upper.IsKinematic = false;
        world.Run(4);

        // Each contact keeps a gap of 0.02: the lower centre is at 0.02 + 0.5, and the upper at
        // 1.02 + 0.02 + 0.5.
        Assert.Equal(0.52f, lower.Transform.Position.Y, 0.005f);
        Assert.Equal(1.54f, upper.Transform.Position.Y, 0.005f);
        Assert.InRange(upper.Velocity.Length(), 0, 0.001f);

        // The turn follows the height, 30 and 80 degrees here, so the crates' edges do not line
        // up.
        static RigidBody Crate(Vector3 at) => Solids.Box(at, Vector3.One, new(0, at.Y * 10, 0))
            .SceneObject.Add(new RigidBody { IsKinematic = true, Bounciness = 0.3f });
    }

    [Fact]
    public void A_driven_body_slides_along_a_wall_that_it_cannot_pass()
    {
        Solids.Box(new(3, 0, 0), new(0.1f, 9, 200));
        RigidBody body = Solids.Place(new CapsuleCollider { Axis = CapsuleAxis.Z }, default)
            .SceneObject.Add(new RigidBody { Gravity = 0, Friction = 0, Velocity = new(200, 0, 10) });

        world.Run(1);

        // The wall's face is at 2.95 and the body stops 0.52 before it, while its 10 per second
        // along z must survive the contact.
        Assert.Equal(2.43f, body.Transform.Position.X, 0.005f);
        Assert.Equal(10, body.Transform.Position.Z, 0.25f);
    }
}
