/*
 * Holds the active movement controller and passes it joystick input, positions and boosters. Start
 * leaves the controllers switched off, and TurnOnController brings one into play through
 * ChangeController, which carries position, rotation and boosters from the old to the new. A
 * controller's death event reaches OnDead, which logs it, closes the play screen and opens the
 * death screen after a delay. Revive reopens the play screen, revives the controller and then
 * raises OnRevive.
 */
using API.LogEvent;
using HoxExtension;
using HoxExtension.GUI;
using HoxExtension.Sticks;
using Spirehop.Engine.Input;
using Spirehop.Engine.Tweening;
using Spirehop.Game.Cameras;
using Spirehop.Game.Datas.Boosters;
using Spirehop.Game.GUI.Outcomes;
using Spirehop.Game.GUI.Screens;
using Spirehop.Game.Managers;

namespace Spirehop.Game.Character;

/// <summary>The player: steers the active controller, places it, gives it its boosters and sees to its death.</summary>
public sealed class PlayerControllerVask : Component
{
    private const float DeathScreenDelay = 1f;

    private readonly List<BoosterVask> usingBoosters = [];

    [Authored] private CameraRotatorVask cameraRotator;
    [Authored] private MovementControllerVask controller;
    [Authored] private MovementControllerVask humanController;

    public static event Action? OnRevive;

    public MovementControllerVask Controller => controller;

    /// <summary>What the play mode last asked for. The runner serves for every type.</summary>
    public ControllerType currentControllerType { get; private set; }

    /// <summary>The theme's fall threshold. No fall ends a run by its speed alone.</summary>
    public float fallVelocityDead { get; set; }

    public bool isControllerOn { get; private set; }

    public MovementControllerVask GetController(ControllerType type) => humanController;

    public List<MovementControllerVask> AllControllers() => [humanController];

    public void SetPosition(Transform point, bool refocus)
    {
        controller.SetPosition(point.Position);
        controller.SetRotation(point.Rotation);
        if (refocus)
        {
            cameraRotator.Refocus();
        }
    }

    /// <summary>
    /// While the player is switched off, only the type is recorded and no controller is touched.
    /// </summary>
    public void ChangeController(ControllerType type)
    {
        currentControllerType = type;
        if (isControllerOn)
        {
            ChangeController(GetController(type));
        }
    }

    public void ChangeController(MovementControllerVask newController)
    {
        // Boosts come off while the field still names the old controller, and go back on below
        // once it names the new one. Switching off before switching on also matters when both are
        // the same object, which must end up active.
        usingBoosters.ForEach(booster => booster.RemoveBoost(controller));
        controller.SceneObject.SetActive(false);
        controller.Deactivate();

        newController.SceneObject.SetActive(true);
        newController.SetPosition(controller.Transform.Position);
        newController.SetRotation(controller.Transform.Rotation);
        newController.Active();

        controller = newController;
        usingBoosters.ForEach(booster => booster.Boost(controller));
        cameraRotator.SetFollowPoint(controller.cameraFollowPoint);
    }

    public void ResetControllerParent() => AllControllers().ForEach(each => each.Transform.SetParent(Transform));

    /// <summary>
    /// The booster list is kept, so the next TurnOnController puts the same boosters back on.
    /// </summary>
    public void TurnOffController()
    {
        isControllerOn = false;
        foreach (var each in AllControllers())
        {
            each.Deactivate();
            each.SceneObject.SetActive(false);
        }
    }

    public void TurnOnController()
    {
        isControllerOn = true;
        ChangeController(humanController);
    }

    public void UseBooster(BoosterVask booster)
    {
        // A booster whose ID is already in use is ignored, so its boost is not applied twice.
        if (!usingBoosters.Contain(booster.HasSameID))
        {
            usingBoosters.Add(booster);
            booster.Boost(controller);
        }
    }

    public void RemoveBooster(BoosterVask booster)
    {
        // Matched by ID, so the caller need not hold the instance that was added.
        usingBoosters.Remove(used => used.HasSameID(booster));
        booster.RemoveBoost(controller);
    }

    public void ClearBooster()
    {
        // The list is the only record of what to undo, so it is emptied last.
        usingBoosters.ForEach(booster => booster.RemoveBoost(controller));
        usingBoosters.Clear();
    }

    public void Clear() => AllControllers().ForEach(each => each.Clear());

    public void Revive()
    {
        GUIController.Ins.Open<PlayGUIVask>();
        controller.Revive();
        OnRevive?.Invoke();
    }

    protected override void Start()
    {
        // The lambda reads the field on every input, so steering follows a swap; a delegate bound
        // to controller.Move would stay with the first one.
        ControlPositionJoyStick.OnChangeMoveInput += input => controller.Move(input);
        cameraRotator.SetFollowPoint(controller.cameraFollowPoint);
        foreach (var each in AllControllers())
        {
            each.SceneObject.SetActive(false);
            each.OnDeadEvent += OnDead;
            each.Deactivate();
        }
    }

    protected override void Update()
    {
        if (Keyboard.WasChordPressed(Key.V, Key.Digit1))
        {
            controller.StartFly();
        }

        if (Keyboard.WasChordPressed(Key.V, Key.Digit2))
        {
            controller.StopFly();
        }
    }

    private static void OnDead(bool canRevive)
    {
        var stage = StageManagerVask.Ins.playingMode.GetLastUnlockedStage();
        AnalyticsLogger.Ins.LogEvent("player_die", new EventParameter("stage_id", stage.ID));
        GUIController.Ins.Close<PlayGUIVask>();
        // The delay ignores the time scale, so a slowed or paused game still reaches the death
        // screen.
        Tweens.After(DeathScreenDelay, () => GUIController.Ins.Open<RipGUIVask>().SetUp(canRevive)).Unscaled();
    }
}
