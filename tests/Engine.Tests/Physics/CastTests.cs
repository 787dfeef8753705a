/*
 * Compares Casts and Overlaps with slower or hand-worked answers. Random casts come from CastOne,
 * which also returns the cast shape so that BruteForce can slide it along the same path. Overlaps
 * are compared with a linear search, and the remaining tests use small scenes whose distances can
 * be worked out by hand.
 */
using Spirehop.Engine.Physics;

namespace Spirehop.Engine.Tests.Physics;

public sealed class CastTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("ray")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("box")]
    public void Casts_agree_with_brute_force_on_random_shapes(string kind)
    {
        const float Length = 8;
        var random = new Random(7);
        var hits = 0;
        for (var round = 0; round < 500; round++)
        {
            Collider collider = Solids.Any(random, random.InCube(60));
            Shape target = collider.Shape;
            // Every fourth round casts straight down, which together with unturned shapes gives
            // exactly parallel faces.
            Vector3 away = round % 4 == 0 ? Vector3.UnitY : Vector3.Normalize(random.InCube(1));
            // The start is about 6 from the target's centre and the cast is 8 long, so it gets
            // past the centre; the random shift makes some casts miss.
            Vector3 start = target.Center + away * 6 + random.InCube(1.2f);

            (Shape shape, var isHit, CastHit hit) = CastOne(kind, random, start, -away, Length);

            // Never late: nothing of the shape is inside the target anywhere before the reported distance.
            Vector3[] surface = BruteForce.Surface(shape, random, kind == "ray" ? 1 : 100);
            // The walk goes back from the hit, or from the full length after a miss, in steps of
            // 0.05. A ray needs only one surface point, as it is a sphere of radius 0.
            for (var along = isHit ? hit.Distance : Length; along > 0; along -= 0.05f)
            {
                Assert.False(BruteForce.Pierces(surface, -away * along, target), $"round {round} went through");
            }

            // Never early: the reported point is on both surfaces.
            if (isHit)
            {
                hits++;
                Assert.InRange(BruteForce.Height(target, hit.Point), -0.002f, 0.002f);
                // Adding the distance back along the path takes the point to where the shape
                // started, which is where its Height is measured.
                Assert.InRange(BruteForce.Height(shape, hit.Point + away * hit.Distance), -0.002f, 0.002f);
                // A step of 0.01 along the true normal raises the height by about as much. A
                // reversed normal would give a negative value, and one tilted 60 degrees from a
                // flat face only 0.005.
                Assert.InRange(BruteForce.Height(target, hit.Point + hit.Normal * 0.01f), 0.007f, 0.012f);
            }

            // Switching the target off leaves the next round's cast with only its own target to
            // hit.
            collider.Enabled = false;
        }

        // Guards the test itself: with hardly any hits or hardly any misses, one half of the
        // checks would prove little.
        Assert.InRange(hits, 150, 490);
    }

    [Fact]
    public void Queries_find_the_same_colliders_as_a_search_of_all_while_they_move_and_switch()
    {
        var random = new Random(3);
        List<Collider> all = [.. Enumerable.Range(0, 300).Select(_ => Solids.Any(random, random.InCube(25)))];
        all.Add(Solids.Box(default, new(400, 1, 400)));
        List<Collider> found = [];
        for (var round = 0; round < 1000; round++)
        {
            // The four picks are independent, so one round can move one collider and switch,
            // relabel or change others before the query.
            all[random.Next(all.Count)].Transform.Position = random.InCube(25);
            all[random.Next(all.Count)].Enabled = random.Next(4) > 0;
            all[random.Next(all.Count)].SceneObject.Layer = random.Next(2) == 0 ? Layer.Ground : Layer.Default;
            all[random.Next(all.Count)].IsTrigger = random.Next(4) == 0;
            Vector3 center = random.InCube(25);
            // Every fiftieth round uses a radius that takes in the whole scene.
            var radius = round % 50 == 0 ? 300 : random.Between(0.5f, 9);
            LayerMask layers = round % 3 == 0 ? LayerMask.All : Layer.Ground;
            Triggers triggers = round % 2 == 0 ? Triggers.Include : Triggers.Ignore;

            // Equal ends make the capsule a sphere, so a plain distance to the centre decides what
            // belongs in the result.
            Overlaps.Capsule(center, center, radius, found, layers, triggers);

            // Sorting by InstanceId brings the result into the order of the list, which holds the
            // colliders as they were created.
            Assert.Equal(
                all.Where(each => each.Enabled
                    && layers.Contains(each.SceneObject.Layer)
                    && (triggers == Triggers.Include || !each.IsTrigger)
                    && Vector3.Distance(each.Shape.ClosestPoint(center), center) <= radius),
                found.OrderBy(each => each.InstanceId));
        }
    }

    [Fact]
    public void A_cast_finds_the_nearest_solid_on_its_layers_and_not_the_one_it_starts_in()
    {
        var start = new Vector3(0, 10, 0);
        // The start lies 1 above this runner's feet, inside its capsule, so the casts below must
        // pass over it.
        Solids.Runner(new(0, 9, 0));
        BoxCollider floor = Solids.Floor();
        floor.SceneObject.Layer = Layer.Ground;
        BoxCollider shelf = Solids.Box(new(0, 3, 0), Vector3.One);
        BoxCollider zone = Solids.Place(new BoxCollider { IsTrigger = true }, new(0, 6, 0));

        // Downwards come the zone at 6, the shelf at 3 and the floor at 0. Each call leaves out a
        // different set by layer or trigger, so the nearest of the rest changes.
        Assert.Same(shelf, Below(LayerMask.All, Triggers.Ignore));
        Assert.Same(zone, Below(LayerMask.All, Triggers.Include));
        Assert.Same(floor, Below(Layer.Ground, Triggers.Include));
        Assert.Null(Below(Layer.Ladder, Triggers.Include));
        // A zero direction leads nowhere and has to count as a miss.
        Assert.False(Casts.Ray(start, Vector3.Zero, out _, 20, LayerMask.All));

        Collider? Below(LayerMask layers, Triggers triggers) =>
            Casts.Sphere(start, 0.3f, new(0, -5, 0), out CastHit hit, float.PositiveInfinity, layers, triggers)
                ? hit.Collider
                : null;
    }

    [Fact]
    public void A_sphere_that_catches_an_edge_reports_the_top_face()
    {
        Solids.Box(new(0, -0.5f, 0), new(2, 1, 2));

        // The sphere's centre is 0.4 outside the edge at x = 1, so it stops sqrt(0.25 - 0.16) =
        // 0.3 above the top. That gives a distance of 2 - 0.3 = 1.7 and a contact normal with Y =
        // 0.3 / 0.5 = 0.6, while Normal belongs to the face.
        Assert.True(Casts.Sphere(new(1.4f, 2, 0), 0.5f, Vectors.Down, out CastHit hit, 3, LayerMask.All));

        Assert.Equal(Vectors.Up, hit.Normal);
        Assert.Equal(0.6f, hit.ContactNormal.Y, 0.001f);
        Assert.Equal(1.7f, hit.Distance, 0.001f);
    }

    [Fact]
    public void A_collider_follows_its_parent_and_its_own_size()
    {
        BoxCollider box = Solids.Box(new(2, 0, 0), Vector3.One);
        Transform parent = new SceneObject("Parent").Transform;
        box.Transform.SetParent(parent);
        // Taking a parent must leave the box where it was in the world.
        Assert.True(Casts.Ray(new(2, 5, 0), Vectors.Down, out _, 9, LayerMask.All));

        // The local offset of 2 is doubled by the scale and turned from X to Z, so the box comes
        // to z = 4. Its height of 3 becomes 6, which puts the top at 3.
        parent.Rotation = Rotations.Yaw(-90);
        parent.LocalScale = new Vector3(2);
        box.Size = new Vector3(1, 3, 1);

        Assert.True(Casts.Ray(new(0, 5, 4), Vectors.Down, out CastHit hit, 9, LayerMask.All));
        Assert.Equal(3, hit.Point.Y, 0.001f);
    }

    private static (Shape Shape, bool IsHit, CastHit Hit) CastOne(
        string kind, Random random, Vector3 start, Vector3 direction, float length)
    {
        var radius = random.Between(0.1f, 0.7f);
        // A third of the shapes stand upright or unturned, to line up with unturned targets.
        var upright = random.Next(3) == 0;
        Vector3 tip = start + (upright ? Vector3.UnitY : random.InCube(1));
        Vector3 half = new Vector3(0.5f) + random.InCube(0.4f);
        Quaternion turn = Rotations.Euler(upright ? default : random.InCube(180));
        LayerMask all = LayerMask.All;
        CastHit hit;
        (Shape shape, var isHit) = kind switch
        {
            "ray" => (Shape.Sphere(start, 0), Casts.Ray(start, direction, out hit, length, all)),
            "sphere" => (Shape.Sphere(start, radius), Casts.Sphere(start, radius, direction, out hit, length, all)),
            "box" => (Shape.Box(start, half, turn), Casts.Box(start, half, turn, direction, out hit, length, all)),
            _ => (Shape.Capsule(start, tip, radius),
                Casts.Capsule(start, tip, radius, direction, out hit, length, all)),
        };
        return (shape, isHit, hit);
    }
}
