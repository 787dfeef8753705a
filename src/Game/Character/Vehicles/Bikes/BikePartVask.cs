namespace Spirehop.Game.Character.Vehicles;

/// <summary>A moving part that shows the state of a bike.</summary>
public abstract class BikePartVask : Component
{
    /// <summary>The bike. Without one the part keeps still.</summary>
    public BikeModelVask? Controller { get; set; }

    protected sealed override void Update()
    {
        if (Controller.Exists())
        {
            Show(Controller);
        }
    }

    protected abstract void Show(BikeModelVask bike);
}
