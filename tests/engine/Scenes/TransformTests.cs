/*
 * Checks that world placement, worked out from a chain of parents, stays right when objects are
 * reparented, moved, scaled or flattened. Expected positions are worked out by hand from the local
 * values given at creation.
 */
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
        // The child is 4 units up from the parent; undoing the 90-degree turn gives (4, 0, 0), and
        // halving for the scale gives (2, 0, 0).
        Near.Equal(new(2f, 0f, 0f), child.LocalPosition);
        Near.Equal(Vector3.One, child.WorldScale);
        Near.Equal(Vector3.UnitX, Vector3.Transform(Vector3.UnitX, child.Rotation));

        // The turn is about the world's X axis and carries the child from above the parent to 4
        // units along Z. About the parent's own X axis, on which the child lies, it wouldn't move.
        parent.Transform.Rotate(Vector3.UnitX, 90f);
        Near.Equal(new(10f, 0f, 4f), child.Position);
        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(child));
    }

    /// <summary>A change walks down once until something below is read, so each read must let the next change through.</summary>
    [EngineFact]
    public void EveryMoveReachesTheWholeBranchWhateverWasReadBetween()
    {
        var parent = new SceneObject("parent").Transform;
        var child = new SceneObject("child", new() { LocalPosition = Vector3.UnitY }).Transform;
        var grandchild = new SceneObject("grandchild", new() { LocalPosition = Vector3.UnitZ }).Transform;
        child.SetParent(parent, keepWorldPlacement: false);
        grandchild.SetParent(child, keepWorldPlacement: false);

        // What is read after each move: nothing, the child alone, the grandchild alone (and so the child too), both.
        Transform[][] reads = [[], [], [child], [], [grandchild], [], [child, grandchild], [child], [grandchild]];
        for (var move = 0; move < reads.Length; move++)
        {
            // Each move gives X a new value, so a stale cached position can't pass for the current
            // one.
            parent.LocalPosition = new(move + 1, 0f, 0f);
            foreach (var read in reads[move]) Assert.Equal(move + 1, read.Position.X);
        }

        grandchild.HasChanged = false;
        parent.LocalScale = new(2f);
        // Set twice with no read between, so the position below must come from the second scale:
        // 3, not 2.
        parent.LocalScale = new(3f);
        Assert.True(grandchild.HasChanged);
        Assert.Equal(new(reads.Length, 3f, 3f), grandchild.Position);
    }

    [EngineFact]
    public void PlacingSomethingInsideAFlattenedParentStaysFinite()
    {
        var child = new SceneObject();
        new SceneObject("flat", new() { LocalScale = new(1f, 1f, 0f) }).WithChildren(child);

        // A scale of 0 along Z can't be undone by dividing, so that part of the position is given
        // up and Z stays 0.
        child.Transform.Position = new(3f, 4f, 5f);

        Near.Equal(new(3f, 4f, 0f), child.Transform.Position);
    }
}
