using HoxExtension.GUI;
using Spirehop.Engine.Physics;
using Spirehop.Game.GUI.Outcomes;

namespace Spirehop.Game.Map.Gates;

/// <summary>Asks the player who walks into it whether to start the mode over.</summary>
public sealed class RestartTriggerVask : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player))
        {
            GUIController.Ins.Open<RestartGameGUIVask>();
        }
    }
}
