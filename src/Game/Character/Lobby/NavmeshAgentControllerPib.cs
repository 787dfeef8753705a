/*
 * Wraps a NavAgent, which Awake finds and switches off. Until Active(true) is called, placing the
 * figure and giving it a destination do nothing. Movement, arrival and speed are read back from
 * the agent instead of being tracked here.
 */
using HoxExtension;
using Spirehop.Engine.Navigation;

namespace Spirehop.Game.Character.Lobby;

/// <summary>Drives the navigation agent of a strolling figure.</summary>
public class NavmeshAgentControllerPib : Component
{
    /// <summary>How far from a move point the figure may end up.</summary>
    [Authored] private float walkRadius;

    [Authored] private bool debug;
    private NavAgent agent;
    private bool isActivated;

    public NavAgent Agent => agent;

    public bool IsMoving => agent.Velocity.Length() > 0.01f;

    public bool IsReachTarget => Vector3.Distance(Transform.Position, agent.Destination) < 0.5f;

    /// <summary>
    /// An agent with a top speed of 0 yields 0 instead of a division by zero.
    /// </summary>
    public float SpeedPercent => agent.Speed > 0 ? agent.Velocity.Length() / agent.Speed : 0;

    public void Active(bool on) => agent.Enabled = isActivated = on;

    public virtual void SetPosition(Transform point)
    {
        if (agent.Enabled)
        {
            agent.Warp(point.Position);
            // Drops what is left of the last walk, so that IsMoving does not report it after the
            // warp.
            agent.Velocity = Vector3.Zero;
        }
    }

    /// <summary>Heads for somewhere near a position. With no floor there, the figure stays where it is.</summary>
    public void RandomMove(Vector3 position)
    {
        // The sphere has height too, so the random point may hang above the floor or lie beyond
        // its edge. Sample looks for floor around it and gives null when there is none.
        if (agent.Enabled && NavMesh.Sample(position + Rng.InsideUnitSphere() * walkRadius, walkRadius) is { } point)
        {
            agent.SetDestination(point);
        }
    }

    public void SetDestination(Vector3 position)
    {
        if (agent.Enabled)
        {
            Trace("Set destination");
            agent.SetDestination(position);
        }
    }

    /// <summary>
    /// Makes the current place the destination. The agent stays on and takes the next order as
    /// usual.
    /// </summary>
    public void StopMove()
    {
        Trace("Stop move");
        SetDestination(Transform.Position);
    }

    public Vector3 GetReachablePosition(Vector3 position) => position.SamplePosition(walkRadius);

    public float InteractionRange() => agent.StoppingDistance + 3;

    public void SetSpeed(float speed) => agent.Speed = speed;

    protected override void Awake()
    {
        agent = SceneObject.Require<NavAgent>();
        agent.Enabled = false;
    }

    private void Trace(string line)
    {
        if (debug)
        {
            Log.Info(line);
        }
    }
}
