namespace HoxExtension.StateMachines;

/// <summary>Switches between states, each of which is made on first use and then kept.</summary>
/// <param name="owner">Whom the states act on.</param>
/// <param name="handleLogicInterval">How many frames are skipped between two decision steps.</param>
public sealed class StateMachine<T>(T owner, int handleLogicInterval)
{
    private readonly Dictionary<string, BaseState<T>> states = [];
    private int frameCount;

    /// <summary>The full type name of the state last asked for through <see cref="ChangeState{S}"/>.</summary>
    public string CurrentStateName { get; private set; } = "";

    public BaseState<T> CurrentState { get; private set; } = new();

    public BaseState<T> PrevState { get; private set; } = new();

    public T Owner { get; } = owner;

    /// <summary>Changing to the current state leaves and enters it again.</summary>
    public void ChangeState<S>()
        where S : BaseState<T>, new()
    {
        CurrentStateName = NameOf<S>();
        CurrentState.Exit();
        var state = GetState<S>();
        PrevState = CurrentState;
        CurrentState = state;
        state.Enter();
    }

    public BaseState<T> GetState<S>()
        where S : BaseState<T>, new()
    {
        if (!states.TryGetValue(NameOf<S>(), out var state))
        {
            states[NameOf<S>()] = state = new S();
            state.Init(this);
            state.OnCreated();
        }

        return state;
    }

    public void BackToPrevState()
    {
        CurrentState.Exit();
        PrevState.Enter();
        CurrentState = PrevState;
    }

    public void FrameUpdate()
    {
        CurrentState.FrameUpdate();
        if (frameCount < handleLogicInterval)
        {
            frameCount++;
        }
        else
        {
            CurrentState.HandleLogic();
            frameCount = 0;
        }
    }

    private static string NameOf<S>() => typeof(S).FullName!;
}
