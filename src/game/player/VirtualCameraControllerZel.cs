/*
 * Keeps one virtual camera of a list enabled at a time, and hands the view to the next in the list
 * when a caller asks for a switch. SetUp enables the first camera and collects the clearance
 * components that the other methods rely on. The first frame then applies the stored field of view
 * and follows its changes until destruction. Field of view and view distance are written to all
 * the cameras, so a switch alters neither.
 */
using OrinExtension;

namespace Cloudstep.Game;

/// <summary>Holds the virtual cameras, and passes the view to the next of them whenever it is refocused, so that it blends.</summary>
public sealed class VirtualCameraControllerZel : Singleton<VirtualCameraControllerZel>
{
    public required List<VirtualCamera> cameras;
    public required float minFOV;
    public required float maxFOV;

    private const float ThirdPersonDistance = 10;

    private CameraBrain mainCamera = null!;
    private VirtualCamera currentCamera = null!;
    private int currentCameraIndex;
    private CameraClearance[] colliders = [];

    public float TimeChangeCamera => mainCamera.BlendTime;

    public void SetCameraFollow(Transform target, bool switchCam)
    {
        if (switchCam)
        {
            SwitchCamera();
        }

        // Clearance is off for the length of a blend, in real seconds, whether or not the camera
        // was switched.
        ToggleCollider(false);
        Delay.RealSeconds(this, TimeChangeCamera, () => ToggleCollider(true));
        // Set after the switch, so the target goes to the camera that now has the view; the
        // previous one keeps its old target.
        currentCamera.FollowTarget = currentCamera.LookTarget = target;
    }

    public void SwitchCamera()
    {
        currentCamera.Enabled = false;
        // Wraps at the end of the list: with three cameras, index 2 is followed by (2 + 1) % 3 =
        // 0.
        currentCameraIndex = (currentCameraIndex + 1) % cameras.Count;
        currentCamera = cameras[currentCameraIndex];
        currentCamera.Enabled = true;
    }

    // A loop, since a lambda that takes the value would be made anew at each change of camera.
    public void ToggleCollider(bool value)
    {
        foreach (var clearance in colliders)
        {
            clearance.Enabled = value;
        }
    }

    public void SetFOV(float value) => cameras.ForEach(camera => camera.FieldOfView = value);

    /// <summary>
    /// The setting is a fraction and is not clamped: with limits of 40 and 80, 0.5 gives 40 + 0.5 *
    /// 40 = 60.
    /// </summary>
    public void UpdateFovSetting(float percent) => SetFOV(minFOV + (percent * (maxFOV - minFOV)));

    public void ToggleView(bool isThirdPerson) =>
        cameras.ForEach(camera => camera.Need<TrailingFollow>().Distance = isThirdPerson ? ThirdPersonDistance : 0);

    protected override void SetUp()
    {
        base.SetUp();
        mainCamera = Camera.Main!.Need<CameraBrain>();
        colliders = [.. SceneObject.FindAllBelow<CameraClearance>()];
        currentCameraIndex = 0;
        currentCamera = cameras[0];
        cameras.ForEach(camera => camera.Enabled = false);
        currentCamera.Enabled = true;
    }

    protected override void OnFirstFrame()
    {
        UpdateFovSetting(DataManagerZel.Ins.FOVSeting);
        DataManagerZel.OnChangeFOV += UpdateFovSetting;
    }

    protected override void OnDestroyed()
    {
        DataManagerZel.OnChangeFOV -= UpdateFovSetting;
        base.OnDestroyed();
    }
}
