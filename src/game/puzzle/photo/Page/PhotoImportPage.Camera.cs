using Vantix;

namespace Mosaikon;

// The page's side of a live camera. This platform has none, so its scene has no such buttons and the state never changes.
public sealed partial class PhotoImportPage
{
    public Button? SwitchCameraButton;
    public Button? CaptureButton;
    public SceneObject? OkLabel;

    readonly StateType _state = StateType.NotInited;

    public enum StateType { NotInited = 0, Camera = 1, Gallery = 2, Captured = 3 }

    public StateType State { get => _state; set => SetState(value, force: false); }

    public void CameraCallback(NativePermissionStatus status)
    {
        if (status == NativePermissionStatus.Granted) InvokeMeshGeneration();
    }

    public void StopCamera() => _termimnateGenerationCycle = true;

    public void SetState(StateType value, bool force) { }
    public void OnSwitchButtonPressed() { }
    public void OnCaptureButtonPressed() { }
    public void OnCameraTextureReady(Texture texture) { }
}
