namespace HoxExtension;

/// <summary>Gives its object a random identity.</summary>
public sealed class Identificator : Component
{
    [Authored] public string UniqueID = "";

    public void ResetID() => UniqueID = Guid.NewGuid().ToString("N");
}
