using System.Globalization;
using RuvoBot;
using RuvoBot.Area;
using Spirehop.Engine.Animation;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Navigation;
using Spirehop.Engine.Physics;
using Spirehop.Engine.Tweening;
using Spirehop.Game.Character.Graphics;
using Spirehop.Game.Managers;

namespace Spirehop.Game.Character.Bot;

/// <summary>The bot on foot: it jumps and climbs, and after a fall carries on from where it landed if it can.</summary>
public sealed class JumperBotVask : ParkourBot
{
    [Authored] private CharacterGraphicVask graphic;
    [Authored] private float climbJumpTime;
    [Authored] private float climbJumpForce;

    /// <summary>Where the bot hangs from a ledge, in the climb point's own axes.</summary>
    [Authored] private Vector3 climbStartOffset;

    [Authored] private float timeClimb;
    [Authored] private float ladderSpeed = 5;
    [Authored] private float groundCastRadius;
    [Authored] private float frontCheckDistance;
    [Authored] private float groundCheckDistance;
    [Authored] private LayerMask groundLayer;

    /// <summary>A climb is under way.</summary>
    private bool isDoingOffMeshLink;

    /// <summary>The last fall was through a floor that has gone, not one of the bot's choosing.</summary>
    private bool hasLostFooting;

    public string ClimbTweenID => field ??= "bot_climb_id_" + InstanceId.ToString(CultureInfo.InvariantCulture);

    private CharacterAnimatorVask Animator => graphic.Character.Animator;

    private float GroundReach => groundCastRadius + groundCheckDistance;

    private Vector3 CastOrigin => Transform.TransformPoint(Vectors.Up * groundCastRadius);

    public override bool CheckGround(out CastHit hit, float fallSpeed) => Casts.Sphere(
        CastOrigin, groundCastRadius - 0.1f, Vectors.Down, out hit, GroundReach, groundLayer);

    public override bool CheckFront(out CastHit hit) =>
        Casts.Ray(CastOrigin, Transform.Forward, out hit, groundCastRadius + frontCheckDistance, groundLayer);

    public void DoOffMeshLink(Vector3 destination, SceneObject link, Action finish)
    {
        if (link.Get<ClimbLink>() is { } climb)
        {
            DoClimb(destination, climb, finish);
        }
        else
        {
            controller.Jump(destination, link, finish);
        }
    }

    public override void Revive()
    {
        var stage = StageAbove();
        var start = ParkourAreaManager.Ins.GetArea(stage).FirstPointGroup.Points[0];
        var path = NavMesh.FindPath(Transform.Position, start.Position);

        // Carrying on is not held to the death limit, so a bot would climb back to a missing floor for ever.
        if (hasLostFooting || path.Status != NavPathStatus.Complete)
        {
            hasLostFooting = false;
            base.Revive();
            return;
        }

        SetAlive();
        controller.Agent.Warp(path.Corners[0]);
        if (stage < Profile.Stage)
        {
            CurrentAreaIndex = CurrentAreaIndex with { Start = stage };
            Profile.Stage = stage;
            StartNewArea(false);
        }

        isGoingBack = true;
    }

    protected override void Start() => controller.OverrideOffMeshLink(DoOffMeshLink);

    protected override void OnConnected()
    {
        hasLostFooting = false;
        graphic.ChangeModel(SkaterBotManagerVask.Ins.GetRandomSkinData());
        graphic.SetControllerType(ControllerType.Human);
    }

    protected override void Calculation()
    {
        // The mesh still has the floors that the player has broken or faded.
        if (isAlive && !IsSuiciding && controller.Agent.CurrentLink is null && !CheckGround(out _, 0))
        {
            hasLostFooting = true;
            LoseFooting();
        }

        if (!isDoingOffMeshLink)
        {
            Animator.ChangeState(
                IsSuiciding ? AnimationState.Base
                : !isAlive ? AnimationState.Dead
                : controller.isDoingOffMeshLink ? AnimationState.Falling
                : AnimationState.Base);
        }

        graphic.SetMoveSpeed(controller.IsMoving ? 1 : 0);
    }

    protected override void OnCompleteTarget() => isGoingBack = false;

    protected override void StopOffMeshLink()
    {
        base.StopOffMeshLink();
        isDoingOffMeshLink = false;
        Tweens.Kill(ClimbTweenID);
    }

    protected override void OnDrawGizmos()
    {
        base.OnDrawGizmos();
        Gizmos.DrawWireSphere(CastOrigin, groundCastRadius);
        Gizmos.DrawLine(CastOrigin, CastOrigin + Transform.Forward * (groundCastRadius + frontCheckDistance));
        Gizmos.DrawLine(CastOrigin, CastOrigin + Vectors.Down * GroundReach);
    }

    /// <summary>The first stage that starts higher than the bot; its own when it is above them all.</summary>
    private int StageAbove()
    {
        var areas = ParkourAreaManager.Ins;
        for (var i = 0; i < areas.TotalArea; i++)
        {
            if (areas.Areas[i].FirstPointGroup.Points[0].Position.Y > Transform.Position.Y)
            {
                return areas.FirstAreaIndex + i;
            }
        }

        return Profile.Stage;
    }

    private void DoClimb(Vector3 destination, ClimbLink link, Action finish)
    {
        var (ledge, hang) = (link.ClimbPoint.Position, link.ClimbPoint.TransformPoint(climbStartOffset));
        var isLadder = link.ClimbType == ClimbLinkType.Lader;
        isDoingOffMeshLink = true;
        Animator.ChangeState(AnimationState.Falling);
        Leg(Transform.TweenRotation(Rotations.Yaw(link.ClimbPoint.EulerAngles.Y), climbJumpTime), null);

        // A ladder's link lies where the bot takes hold of it; from there it climbs the rungs up to the ledge.
        var hold = isLadder ? link.Transform.Position : hang;
        Leg(Transform.TweenJump(hold, climbJumpForce, climbJumpTime), isLadder ? ClimbRungs : PullUp);

        void ClimbRungs()
        {
            Animator.ChangeState(AnimationState.ClimbLadder);
            Animator.SetLadderVector(0, 1);
            Leg(Transform.TweenPosition(hang, ladderSpeed).SpeedBased(), PullUp);
        }

        void PullUp()
        {
            Animator.Climb();
            Leg(Transform.TweenPosition(ledge, timeClimb), WalkOn);
        }

        void WalkOn()
        {
            Animator.ChangeState(AnimationState.Base);
            Leg(Transform.TweenPosition(destination, controller.MaxSpeed).SpeedBased(), () =>
            {
                finish();
                isDoingOffMeshLink = false;
            });
        }
    }

    private void Leg(Tween tween, Action? next) => tween.WithEase(Ease.Linear).WithId(ClimbTweenID).OnComplete(next);
}
