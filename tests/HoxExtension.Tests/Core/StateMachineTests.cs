/*
 * Covers the order of state callbacks and the pace of decisions in StateMachine. The list of calls
 * is itself the machine's owner, so Walk and Rest log straight into it through Owner, and the
 * tests read the sequence back.
 */
using HoxExtension.StateMachines;

namespace HoxExtension.Tests.Core;

public sealed class StateMachineTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_state_is_made_once_after_the_old_one_is_left()
    {
        var machine = new StateMachine<List<string>>(calls, 0);

        machine.ChangeState<Walk>();
        machine.ChangeState<Rest>();
        machine.ChangeState<Walk>();
        machine.BackToPrevState();

        Assert.Equal(
            "make Walk, enter Walk, exit Walk, make Rest, enter Rest, exit Rest, enter Walk, exit Walk, enter Rest",
            string.Join(", ", calls));
        Assert.Same(machine.GetState<Rest>(), machine.CurrentState);
        // Stepping back does not swap the two: PrevState ends up as Rest, the same object as
        // CurrentState.
        Assert.Same(machine.CurrentState, machine.PrevState);
        Assert.Equal(typeof(Walk).FullName, machine.CurrentStateName);
    }

    [Fact]
    public void Decisions_keep_their_beat_across_a_change_of_state()
    {
        var machine = new StateMachine<List<string>>(calls, 15);
        List<int> decidedAt = [];

        for (var frame = 1; frame <= 50; frame++)
        {
            // Asking for a state on each frame must not restart the wait. With an interval of 15,
            // fifteen frames pass and the sixteenth decides, giving 16, 32 and 48.
            machine.ChangeState<Walk>();
            machine.FrameUpdate();
            // Remove both detects the decision and clears it, so one decision is not counted again
            // on later frames.
            if (calls.Remove("decide"))
            {
                decidedAt.Add(frame);
            }
        }

        Assert.Equal([16, 32, 48], decidedAt);
    }

    private class Walk : BaseState<List<string>>
    {
        /// <summary>
        /// GetType gives the runtime type, so Rest inherits these methods and still logs its own
        /// name.
        /// </summary>
        public override void OnCreated() => Owner.Add("make " + GetType().Name);

        public override void Enter() => Owner.Add("enter " + GetType().Name);

        public override void Exit() => Owner.Add("exit " + GetType().Name);

        public override void HandleLogic() => Owner.Add("decide");
    }

    private sealed class Rest : Walk;
}
