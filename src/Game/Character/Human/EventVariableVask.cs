namespace Spirehop.Game.Character.Human;

/// <summary>A value that announces every write, also one that changes nothing.</summary>
public sealed class EventVariableVask<T>
    where T : struct
{
    public event Action<T>? OnChangeValue;

    public T Value
    {
        get;
        set
        {
            field = value;
            OnChangeValue?.Invoke(value);
        }
    }
}
