namespace Spirehop.Engine.Animation;

/// <summary>Code that a state runs as it is entered and left. All the animators of a controller share it.</summary>
public abstract class StateHook : Record
{
    public virtual void OnStateEnter(Animator animator)
    {
    }

    public virtual void OnStateExit(Animator animator)
    {
    }
}
