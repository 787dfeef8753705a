using HoxExtension;
using Spirehop.Game.Datas.Shop;

namespace Spirehop.Game.Character.Graphics;

/// <summary>The look of a character: one skin's model and, if it rides or flies, one vehicle's.</summary>
public sealed class CharacterGraphicVask : Component
{
    [Authored] private Transform characterParent;
    [Authored] private ControllerType controllerType = ControllerType.Human;
    private VehicleDataVask? currentVehicle;
    private float speed;

    /// <summary>A vehicle was equipped; carries its model.</summary>
    public event Action<RecyclableObject>? OnChangeVehicle;

    public event Action? OnChangeCharacter;

    /// <summary>The present model: the authored one until the first <see cref="ChangeModel"/>.</summary>
    public CharacterModelVask Character => Model ?? throw new InvalidOperationException($"{this} has no model.");

    public bool HasCharacter => Model is not null;

    public SkinDataVask? skinCur { get; private set; }

    /// <summary>The state part of the vehicle's model, if it has one.</summary>
    public PhysicBaseVehicle? physicVehicle { get; private set; }

    // Found at first use, since a preview is dressed before its screen has ever been active.
    private CharacterModelVask? Model
    {
        get => field ??= SceneObject.GetInChildren<CharacterModelVask>(includeInactive: true);
        set;
    }

    /// <summary>Dresses the character, which keeps its vehicle and its pace. Without a skin nothing changes.</summary>
    public void ChangeModel(SkinDataVask? skin)
    {
        if (skin is null)
        {
            return;
        }

        Model?.Recycle();
        Model = PoolObjects.Ins.Spawn(skin.ModelPrefab, characterParent);
        Character.Transform.LocalScale = Vector3.One;
        ShareLayerWith(Character);
        skinCur = skin;
        Character.Animator.targetMoveSpeed = speed;
        if (currentVehicle is null)
        {
            RemoveVehicle();
        }
        else
        {
            ChangeVehicle(currentVehicle);
            Log.Info("Change vehicle");
        }

        Character.Animator.SetControllerType(controllerType);
        Character.Animator.OnEnterDriveCallback = OnEnterDriveAnimation;
        OnChangeCharacter?.Invoke();
        MatchPhysicVehicleGraphic();
    }

    /// <summary>Equips a vehicle. Without one nothing changes.</summary>
    public void ChangeVehicle(VehicleDataVask? vehicle)
    {
        if (vehicle is null)
        {
            return;
        }

        SetHeight(vehicle.CharacterHeight);
        currentVehicle = vehicle;
        var model = Character.ChangeVehicle(vehicle);
        ShareLayerWith(model);
        physicVehicle = model.SceneObject.Get<PhysicBaseVehicle>();
        OnChangeVehicle?.Invoke(model);
        MatchPhysicVehicleGraphic();
    }

    public void RemoveVehicle()
    {
        physicVehicle = null;
        currentVehicle = null;
        Model?.RemoveVehicle();
        SetHeight(0);
    }

    public void SetControllerType(ControllerType type)
    {
        controllerType = type;
        Model?.Animator.SetControllerType(type);
    }

    public void SetMoveSpeed(float value)
    {
        speed = value;
        Model?.Animator.SetTargetMoveSpeed(value);
    }

    public void MatchPhysicVehicleGraphic() => physicVehicle?.MatchGraphic();

    public void OnEnterDriveAnimation() => MatchPhysicVehicleGraphic();

    // A pooled model passes between the world and the shop's preview, which different cameras see.
    private void ShareLayerWith(RecyclableObject model)
    {
        foreach (var part in model.SceneObject.GetAllInChildren<Transform>(includeInactive: true))
        {
            part.SceneObject.Layer = SceneObject.Layer;
        }
    }

    private void SetHeight(float height) =>
        characterParent.LocalPosition = characterParent.LocalPosition with { Y = height };
}
