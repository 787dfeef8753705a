using Spirehop.Engine.Navigation.Baking;

namespace Spirehop.Engine.Navigation;

/// <summary>
/// Where the agents stand at the start of a frame, and how each should swerve for the others. Swerving only bends a
/// course and never blocks it: on a beam two agents brush through each other, which is better than a jam.
/// </summary>
internal sealed class Crowd
{
    private const float LookAhead = 1.5f;
    private const float Headroom = 1.5f;

    /// <summary>The sharpest swerve, as a sideways step for each step forward.</summary>
    private const float Sharpest = 1.2f;

    private readonly List<Member> members = [];

    public void Gather(List<NavAgent> agents)
    {
        members.Clear();
        foreach (var agent in agents)
        {
            members.Add(new Member(agent, agent.Transform.Position, agent.Radius, agent.Priority, agent.HasPath));
        }
    }

    /// <summary>Bends a heading around those who have the right of way, and around those who stand still.</summary>
    public Vector2 Swerve(NavAgent agent, Vector3 position, Vector2 heading, float distanceToGo)
    {
        var swerve = 0f;
        foreach (var other in members)
        {
            var (offset, room) = (other.Position - position, agent.Radius + other.Radius);
            if (MathF.Abs(offset.Z) > room + LookAhead || MathF.Abs(offset.Y) > Headroom || other.Agent == agent
                || (other.IsUnderWay && other.Priority > agent.Priority))
            {
                continue;
            }

            float ahead = Vector2.Dot(heading, Flat.Of(offset)), leftward = Vector2.Cross(heading, Flat.Of(offset));
            if (ahead > -room && ahead < MathF.Min(room + LookAhead, distanceToGo - room) && MathF.Abs(leftward) < room)
            {
                swerve += (leftward >= 0 ? -2 : 2) * (1 - MathF.Abs(leftward) / room);
            }
        }

        return Vector2.Normalize(heading + Flat.Left(heading) * Math.Clamp(swerve, -Sharpest, Sharpest));
    }

    private readonly record struct Member(
        NavAgent Agent, Vector3 Position, float Radius, int Priority, bool IsUnderWay);
}
