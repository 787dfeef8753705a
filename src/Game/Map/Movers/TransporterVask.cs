using Spirehop.Engine.Physics;

namespace Spirehop.Game.Map.Movers;

/// <summary>A ride that waits for the player and sets off when boarded.</summary>
public class TransporterVask : Component, ITriggerEnter
{
    /// <summary>Shown while the ride waits.</summary>
    [Authored] private SceneObject guide;

    private bool isMoved;

    public void OnTriggerEnter(Collider other)
    {
        if (!isMoved && other.HasTag(Tags.Player))
        {
            Go();
        }
    }

    public virtual void ResetPosition() => SetMoved(false);

    public virtual void Go() => SetMoved(true);

    public virtual void Back() => SetMoved(true);

    protected override void Start() => ResetPosition();

    private void SetMoved(bool moved)
    {
        isMoved = moved;
        guide.SetActive(!moved);
    }
}
