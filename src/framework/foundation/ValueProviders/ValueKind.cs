/*
 * Holds the keys under which ValueProviderFactory stores and looks up its mediators.
 */
namespace Vantix.ValueProviders;

/// <summary>The names of the values that can be asked for, each led by its type.</summary>
public static class ValueKind
{
    /// <summary>
    /// Through nameof each constant's text is its own name, so renaming a constant also changes the
    /// key, and text saved or typed elsewhere would no longer match.
    /// </summary>
    public const string Vector3_TransformGlobalPosition = nameof(Vector3_TransformGlobalPosition);
    public const string Vector3_TransformLocalPosition = nameof(Vector3_TransformLocalPosition);
    public const string Vector3_TransformGlobalScale = nameof(Vector3_TransformGlobalScale);
    public const string Vector3_TransformLocalScale = nameof(Vector3_TransformLocalScale);
    public const string Quaternion_TransformGlobalAngle = nameof(Quaternion_TransformGlobalAngle);
    public const string Quaternion_TransformLocalAngle = nameof(Quaternion_TransformLocalAngle);
    public const string Color_Main = nameof(Color_Main);
    public const string Float_MainColorAlpha = nameof(Float_MainColorAlpha);
    /// <summary>
    /// The factory starts without a mediator for this kind and those below; until one is
    /// registered, a lookup gives null unless the object is itself a fitting provider.
    /// </summary>
    public const string Vector2_LocalSize = nameof(Vector2_LocalSize);
    public const string Vector2_RectPosition = nameof(Vector2_RectPosition);
    public const string Float_RectPosition = nameof(Float_RectPosition);
    public const string Float_AudioVolume = nameof(Float_AudioVolume);
    public const string Float_CameraOrthoSize = nameof(Float_CameraOrthoSize);
    public const string Float_FillAmount = nameof(Float_FillAmount);
}
