namespace Facetra;

/// <summary>Scales its own object by how the rectangle compares with a size.</summary>
public sealed class RectObjectScaler : RectScaler
{
    public Vector2 referenceSize;

    protected override void Match(Rect rect)
    {
        if (HasArea(referenceSize)) SceneObject.Transform.LocalScale = new(rect.Size / referenceSize, 0f);
    }
}
