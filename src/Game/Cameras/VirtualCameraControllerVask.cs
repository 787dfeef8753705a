/*
 * Holds a ring of cameras of which one is enabled at a time, tracked by currentCameraIndex. SetUp
 * finds the brain and the colliders and establishes that state, so it must run before the other
 * calls. Switching and following act on the current camera, while lens, distance and clipping
 * changes go to the whole list, so that a blend does not jump between settings. Shakes run as
 * routines on the camera that is live when they start.
 */
using HoxExtension;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Tweening;
using Spirehop.Game.Managers;

namespace Spirehop.Game.Cameras;

/// <summary>Keeps one of the virtual cameras live, and sets the lens and the shake of them all.</summary>
public sealed class VirtualCameraControllerVask : Singleton<VirtualCameraControllerVask>
{
    private const float ThirdPersonDistance = 10f;
    private const float ShakeFadeTime = 1f;

    [Authored] private List<VirtualCamera> cameras;
    [Authored] private float minFOV;
    [Authored] private float maxFOV;
    [Authored] private float bigShakeMagnitude;
    [Authored] private float smallShakeMagnitude;
    [Authored] private float smallShakeDuration;

    private CameraBrain mainCamera;
    private List<CameraCollider> colliders;
    private int currentCameraIndex;

    public float TimeChangeCamera => mainCamera.DefaultBlendTime;

    public VirtualCamera currentCamera => cameras[currentCameraIndex];

    public void SetCameraFollow(Transform target, bool switchCam)
    {
        // The switch has to come first, because currentCamera below then means the new camera; the
        // old one keeps its former target while it is blended out.
        if (switchCam)
        {
            SwitchCamera();
        }

        // Walls would push the cameras about during the blend.
        ToggleCollider(false);
        Tweens.After(TimeChangeCamera, () => ToggleCollider(true)).Unscaled();
        currentCamera.Follow = currentCamera.LookAt = target;
    }

    /// <summary>Blends over to the next camera.</summary>
    public void SwitchCamera()
    {
        currentCamera.Enabled = false;
        // Wraps round: with three cameras, index 2 is followed by 0. With a single camera it is
        // merely disabled and enabled again.
        currentCameraIndex = (currentCameraIndex + 1) % cameras.Count;
        currentCamera.Enabled = true;
    }

    public void ToggleCollider(bool on) => colliders.ForEach(collider => collider.Enabled = on);

    public void SetFOV(float value) => cameras.ForEach(camera => camera.FieldOfView = value);

    public void UpdateFovSetting(float percent) => SetFOV(Scalar.Lerp(minFOV, maxFOV, percent));

    public void ToggleView(bool isThirdPerson) =>
        cameras.ForEach(camera => camera.FollowDistance = isThirdPerson ? ThirdPersonDistance : 0f);

    public void ChangeClippingPlanes(float far) => cameras.ForEach(camera => camera.FarClip = far);

    public void CameraBigShake(float duration) => StartRoutine(IEShake(bigShakeMagnitude, duration));

    public void CameraSmallShake() => StartRoutine(IEShake(smallShakeMagnitude, smallShakeDuration));

    protected override void SetUp()
    {
        base.SetUp();
        mainCamera = Scene.Find<CameraBrain>() ?? throw new InvalidOperationException("The main camera needs a brain.");
        // Gathered once, so a collider added later is not toggled.
        colliders = SceneObject.GetAllInChildren<CameraCollider>();
        // Clears whatever was enabled in the scene, so that just the current camera starts live.
        cameras.ForEach(camera => camera.Enabled = false);
        currentCamera.Enabled = true;
    }

    protected override void Start()
    {
        UpdateFovSetting(DataManagerVask.Ins.FOVSeting);
        DataManagerVask.OnChangeFOV += UpdateFovSetting;
    }

    private IEnumerator<Wait> IEShake(float magnitude, float duration)
    {
        // Held for the whole shake, so the fade ends on the same camera even if another has gone
        // live meanwhile. The camera's object must carry a CameraNoise.
        var noise = currentCamera.SceneObject.Require<CameraNoise>();
        noise.Amplitude = magnitude;
        yield return Wait.Seconds(duration);
        // The fade comes on top of the duration: a shake of 2 seconds dies out after 3.
        Tweens.Value(noise, noise.Amplitude, 0f, ShakeFadeTime, amplitude => noise.Amplitude = amplitude);
    }
}
