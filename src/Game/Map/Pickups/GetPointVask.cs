using HoxExtension.GUI;
using Spirehop.Engine.Drawing;
using Spirehop.Engine.Physics;
using Spirehop.Game.GUI.Outcomes;

namespace Spirehop.Game.Map.Pickups;

/// <summary>A pickup that offers its gift, for an ad, each time the player walks into it.</summary>
public abstract class GetPointVask : Component, ITriggerEnter
{
    /// <summary>The pickup as it is seen.</summary>
    [Authored] protected SceneObject main;

    /// <summary>Where a model of the gift is shown.</summary>
    [Authored] protected Transform? modelParent;

    public abstract int Price { get; }

    public abstract string ID { get; }

    public abstract string Name { get; }

    public abstract string Description { get; }

    public abstract Sprite? Avatar { get; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player))
        {
            GUIController.Ins.Open<GiftGUIVask>()
                .SetUp(ID, Name, Description, Price, Avatar, canBuy: false, GiftType.Booster, Get);
        }
    }

    protected override void Start() => Init();

    protected virtual void Init()
    {
    }

    /// <summary>Hands the gift over.</summary>
    protected virtual void Get()
    {
    }
}
