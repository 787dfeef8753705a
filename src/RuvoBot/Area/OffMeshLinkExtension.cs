namespace RuvoBot;

/// <summary>Makes the jump over the link on its object higher.</summary>
public sealed class OffMeshLinkExtension : Component
{
    [Authored] public float BonusForce;
}
