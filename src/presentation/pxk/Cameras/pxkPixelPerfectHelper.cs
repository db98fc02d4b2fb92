/*
 * Works out how large sprites must be for their pixels to match the screen's. An instance keeps a
 * scale as a linear function of depth, computed by Setup from its camera. The static GetScale
 * instead works for one object, from the pxkCamera that draws its layer or else from the main
 * camera.
 */
using Modules.General;

namespace Vantix.Presentation;

/// <summary>The scale at which a pixel of a collection is a pixel of the screen: scaleK + scaleD * z.</summary>
public sealed class pxkPixelPerfectHelper : Component
{
    static pxkPixelPerfectHelper? _inst;

    public int collectionTargetHeight = 1920;
    public float collectionOrthoSize = 960f;
    public float targetResolutionHeight = 1920f;

    public static pxkPixelPerfectHelper? inst
    {
        get
        {
            // Setup runs only when an instance is looked up here, so scaleD and scaleK don't
            // follow later camera changes unless it is called again.
            if (!_inst.IsAlive()) (_inst = Scenes.FindAll<pxkPixelPerfectHelper>().FirstOrDefault())?.Setup();
            return _inst;
        }
    }

    public Camera? cam { get; private set; }
    public float scaleD { get; private set; }
    public float scaleK { get; private set; }

    public static float CalculateScaleForPerspectiveCamera(float fov, float zdist) => MathF.Abs(HalfHeightPerUnit(fov) * zdist);

    public void Setup()
    {
        cam = GetComponent<Camera>() ?? Camera.Main;
        if (cam is null) return;

        var ratio = collectionTargetHeight / targetResolutionHeight / collectionOrthoSize;
        scaleD = cam.IsOrthographic ? 0f : ratio * HalfHeightPerUnit(cam.FieldOfView);
        // In perspective the scale grows with the distance from the camera: at z = -10, scaleK is
        // 10 * scaleD, and the sum is scaleD * (z + 10). In orthographic views depth doesn't
        // count.
        scaleK = cam.IsOrthographic ? ratio * cam.OrthographicSize : -scaleD * cam.Transform.Position.Z;
    }

    /// <summary>
    /// Half the height seen at distance 1, for an angle in degrees: 90 gives 1.
    /// </summary>
    internal static float HalfHeightPerUnit(float fov) => MathF.Tan(fov * Maths.DegreesToRadians / 2f);

    /// <summary>The scale that makes an object look as large as in the view that its art was drawn for.</summary>
    internal static float GetScale(SceneObject shown, float invOrthoSize, float halfTargetHeight)
    {
        // Units per native pixel times halfTargetHeight is half a view's height, the same measure
        // as the orthographic size used below.
        if (pxkCamera.CameraForLayer(shown.Layer) is { } driver)
            return MathF.Abs(driver.GetSizeAtDistance(DepthFrom(driver))) * invOrthoSize * halfTargetHeight;

        if (Camera.Main is not { } camera)
        {
            CustomDebug.LogError("Main camera not found.");
            return 1f;
        }

        return invOrthoSize * (camera.IsOrthographic
            ? camera.OrthographicSize
            : CalculateScaleForPerspectiveCamera(camera.FieldOfView, DepthFrom(camera)));

        float DepthFrom(Component viewer) => shown.Transform.Position.Z - viewer.Transform.Position.Z;
    }
}
