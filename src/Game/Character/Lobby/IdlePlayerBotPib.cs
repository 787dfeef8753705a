/*
 * Waits for the game data, then dresses the figure in a random skin, places it at a random point
 * and sends it walking. From then on Update passes the agent's movement to the animation, asks the
 * timer for the next walk only while the figure stands, and restarts the timer on the frame in
 * which a walk ends.
 */
using HoxExtension;
using Spirehop.Game.Character.Graphics;
using Spirehop.Game.Datas.Shop;
using Spirehop.Game.Managers;

namespace Spirehop.Game.Character.Lobby;

/// <summary>A figure in a random skin that strolls between a few points, pausing between walks.</summary>
public sealed class IdlePlayerBotPib : Component, ISelfChecking
{
    [Authored] private RandomDelayCaller changePositionCaller;
    [Authored] private List<Transform> movePoints = [];
    [Authored] private NavmeshAgentControllerPib agentController;
    [Authored] private CharacterGraphicVask graphic;
    private bool isMoving;

    /// <summary>
    /// RandomElement has nothing to give from an empty list, and its callers here rely on a point.
    /// </summary>
    public string? FindProblem() => movePoints.Count == 0 ? "needs at least one of movePoints" : null;

    protected override void Start() => StartRoutine(IEWaitLoad());

    protected override void Update()
    {
        var movesNow = agentController.IsMoving;
        graphic.SetMoveSpeed(movesNow ? 1 : 0);
        if (!movesNow && changePositionCaller.Call())
        {
            ChangePosition();
        }

        // isMoving still holds the last frame's value, so this is true once per stop.
        if (isMoving && !movesNow)
        {
            changePositionCaller.ResetNextTime();
        }

        isMoving = movesNow;
    }

    private IEnumerator<Wait> IEWaitLoad()
    {
        yield return DataManagerVask.UntilLoaded;
        graphic.ChangeModel(DataManagerVask.Ins.ShopSkins?.Datas.RandomElement() as SkinDataVask);
        graphic.Character.Animator.ChangeState(AnimationState.Base);
        graphic.SetControllerType(ControllerType.Human);
        // Must come first: the agent controller ignores positions and destinations while its agent
        // is off.
        agentController.Active(true);
        agentController.SetPosition(movePoints.RandomElement()!);
        ChangePosition();
    }

    private void ChangePosition() => agentController.RandomMove(movePoints.RandomElement()!.Position);
}
