using Spirehop.Engine.Navigation.Baking;
using Spirehop.Engine.Navigation.Paths;

namespace Spirehop.Engine.Navigation;

/// <summary>Walks its object over the mesh to a destination.</summary>
public sealed class NavAgent : Component
{
    private const float DestinationTolerance = 10;
    private const float CornerReach = 0.8f;
    private const float LinkReach = 0.2f;
    private const float EndReach = 0.03f;

    private NavPoint? footing;
    private Vector3 lastPosition;
    private Vector3? destination;
    private int plannedVersion;

    [Authored] public float Speed { get; set; } = 3.5f;

    [Authored] public float Acceleration { get; set; } = 20;

    /// <summary>Degrees a second.</summary>
    [Authored] public float AngularSpeed { get; set; } = 540;

    [Authored] public float StoppingDistance { get; set; }

    /// <summary>The room that other agents leave this one.</summary>
    [Authored] public float Radius { get; set; } = 0.45f;

    /// <summary>An agent gives way to those whose number is no higher than its own.</summary>
    [Authored] public int Priority { get; set; } = 50;

    /// <summary>When off, the agent waits at a link for other code to carry it over and call CompleteLink.</summary>
    [Authored] public bool CrossesLinks { get; set; } = true;

    [Authored] public bool UpdatesRotation { get; set; } = true;

    public Vector3 Velocity { get; set; }

    /// <summary>What is left of the way, starting where the agent is. Empty once it has arrived.</summary>
    public NavPath Path { get; } = new();

    public bool HasPath => Path.Corners.Length >= 2;

    /// <summary>Where the path ends; the agent's own position when it is going nowhere.</summary>
    public Vector3 Destination => HasPath ? Path.Corners[^1] : Transform.Position;

    public bool IsOnMesh => footing is not null;

    /// <summary>The link that the agent has reached and not yet completed.</summary>
    public NavLink? CurrentLink { get; private set; }

    public Vector3 LinkEnd { get; private set; }

    /// <summary>
    /// Heads for a position, or as near to it as the mesh allows. Repeating the last order costs nothing.
    /// </summary>
    public void SetDestination(Vector3 position)
    {
        if (IsActiveAndEnabled && (position != destination || !HasPath))
        {
            destination = position;
            Plan();
        }
    }

    /// <summary>Puts the agent on the mesh at a position, with nowhere to go.</summary>
    public void Warp(Vector3 position)
    {
        Forget();
        Transform.Position = position;
        Plan();
    }

    /// <summary>Puts the agent at the far end of its link, from where it goes on.</summary>
    public void CompleteLink()
    {
        if (CurrentLink is not null)
        {
            CurrentLink = null;
            Transform.Position = LinkEnd;
            Plan();
        }
    }

    internal void Step(float delta, Crowd crowd)
    {
        if (CurrentLink is not null)
        {
            CrossLink(delta);
            return;
        }

        if (plannedVersion != NavMesh.System.Version || Transform.Position != lastPosition)
        {
            Plan();
        }

        if (footing is { } here && (HasPath || Velocity != Vector3.Zero))
        {
            Move(here, HasPath ? Steer(here, crowd) : Vector2.Zero, delta);
        }
    }

    protected override void OnEnable()
    {
        NavMesh.System.Agents.Add(this);
        plannedVersion = -1;
    }

    protected override void OnDisable()
    {
        NavMesh.System.Agents.Remove(this);
        Forget();
        (footing, Velocity) = (null, Vector3.Zero);
    }

    private void Forget()
    {
        (destination, CurrentLink) = (null, null);
        Path.Clear();
    }

    private void Plan()
    {
        if (CurrentLink is not null)
        {
            return;
        }

        var system = NavMesh.System;
        footing = system.Locate(Transform.Position, NavMesh.Tolerance);
        plannedVersion = system.Version;
        Velocity = IsOnMesh ? Velocity : Vector3.Zero;
        Place(footing?.Position ?? Transform.Position);
        system.FindPath(footing, destination is { } goal ? system.Locate(goal, DestinationTolerance) : null, Path);
        if (Path.Corners.Length == 2 && Path.Length <= StoppingDistance + EndReach)
        {
            Forget();
        }
    }

    private Vector2 Steer(NavPoint here, Crowd crowd)
    {
        var toCorner = Flat.Of(Path.Corners[1]) - here.Ground;
        var distance = toCorner.Length();
        if (distance < Flat.Grain)
        {
            return Vector2.Zero;
        }

        var speed = Path.Corners.Length > 2
            ? Speed
            : MathF.Min(Speed, MathF.Sqrt(2 * Acceleration * MathF.Max(distance - StoppingDistance, 0)));
        return crowd.Swerve(this, here.Position, toCorner / distance, distance) * speed;
    }

    private void Move(NavPoint from, Vector2 wanted, float delta)
    {
        var velocity = Vectors.MoveTowards(Velocity, new Vector3(wanted.X, 0, wanted.Y), Acceleration * delta).Flat();
        var stride = velocity.Length() * delta;
        var reachesCorner = HasPath && Vector2.Distance(from.Ground, Flat.Of(Path.Corners[1])) <= stride + Flat.Grain;
        var to = reachesCorner ? Path.PointAt(1) : MeshWalker.Slide(from, Flat.Of(velocity) * delta);
        (footing, Velocity) = (to, velocity);
        Place(to.Position);
        Face(velocity, delta);
        if (!HasPath)
        {
            return;
        }

        Path.MoveStart(to);
        if (!reachesCorner && Vector2.Distance(from.Ground, to.Ground) < stride / 4)
        {
            // A swerve or a skid has put the rim between the agent and its corner.
            Plan();
        }
        else
        {
            Advance(to);
        }
    }

    private void Advance(NavPoint here)
    {
        var distance = Vector2.Distance(here.Ground, Flat.Of(Path.Corners[1]));
        if (Path.LinkAt(1) is { } link)
        {
            if (distance <= LinkReach)
            {
                (CurrentLink, LinkEnd) = (link, Path.Corners[2]);
                Path.PassCorner();
                Velocity = (LinkEnd - here.Position).Flat().Normalized() * Velocity.Length();
            }
        }
        else if (Path.Corners.Length == 2)
        {
            if (distance <= StoppingDistance + EndReach)
            {
                Forget();
                Velocity = Vector3.Zero;
            }
        }
        else if (distance < Flat.Grain || (distance < CornerReach && MeshWalker.CanWalkStraight(here, Path.PointAt(2))))
        {
            Path.PassCorner();
        }
    }

    private void CrossLink(float delta)
    {
        if (CrossesLinks)
        {
            Face((LinkEnd - Transform.Position).Flat(), delta);
            Transform.Position = Vectors.MoveTowards(Transform.Position, LinkEnd, Speed * delta);
            if (Vector3.Distance(Transform.Position, LinkEnd) < EndReach)
            {
                CompleteLink();
            }
        }
    }

    private void Place(Vector3 position)
    {
        Transform.Position = position;
        lastPosition = Transform.Position;
    }

    private void Face(Vector3 direction, float delta)
    {
        if (UpdatesRotation && direction.LengthSquared() > Flat.Grain)
        {
            Transform.Rotation =
                Rotations.RotateTowards(Transform.Rotation, Rotations.Look(direction), AngularSpeed * delta);
        }
    }
}
