namespace Facetra.Engine.Tests;

public sealed class TransformTests : EngineTest
{
    [EngineFact]
    public void AChildKeepsItsWorldPlacementAndThenFollowsItsParent()
    {
        var parent = new SceneObject(
            "parent", new() { LocalPosition = new(10f, 0f, 0f), LocalScale = new(2f), LocalEulerAngles = new(0f, 0f, 90f) });
        var child = new SceneObject("child", new() { LocalPosition = new(10f, 4f, 0f) }).Transform;

        child.SetParent(parent.Transform);
        Near.Equal(new(2f, 0f, 0f), child.LocalPosition);
        Near.Equal(Vector3.One, child.WorldScale);
        Near.Equal(Vector3.UnitX, Vector3.Transform(Vector3.UnitX, child.Rotation));

        parent.Transform.Rotate(Vector3.UnitX, 90f);
        Near.Equal(new(10f, 0f, 4f), child.Position);
        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(child));
    }

    [EngineFact]
    public void PlacingSomethingInsideAFlattenedParentStaysFinite()
    {
        var child = new SceneObject();
        new SceneObject("flat", new() { LocalScale = new(1f, 1f, 0f) }).WithChildren(child);

        child.Transform.Position = new(3f, 4f, 5f);

        Near.Equal(new(3f, 4f, 0f), child.Transform.Position);
    }
}
