/*
 * Checks the small helpers for collections and limits, then those that create scene objects from
 * templates and load assets. The template test registers its own template and mesh, and places
 * copies under a parent that is moved, scaled and on another layer, so inherited values show up in
 * the results.
 */
using Vantix.Helpers;

namespace Vantix.Tests;

public class HelperTests : FoundationTest
{
    [EngineFact]
    public void IndexesWrapAndTheLowerBoundWins()
    {
        int[] three = [1, 2, 3], none = [];
        Assert.Equal((0, 2), (CollectionsHelper.GetNextIndex(three, 2), CollectionsHelper.GetPreviousIndex(three, 0)));
        // An empty list has no valid index, so both directions give -1 instead of wrapping.
        Assert.Equal((-1, -1), (CollectionsHelper.GetNextIndex(none, 0), CollectionsHelper.GetPreviousIndex(none, 0)));
        Assert.Equal("[1],[2],[3]", CollectionsHelper.ToString(three, ",", "[", "]"));
        Assert.True(CollectionsHelper.IsEmpty(three.Where(number => number > 3)));
        // When the bounds are crossed, as with 10 and 0, the lower one wins and 5 becomes 10.
        Assert.Equal((10, 3f), (NormalizeHelper.MinMax(5, 10, 0), NormalizeHelper.MinMax(5f, 0f, 3f)));
    }

    [EngineFact]
    public void ATemplateLandsUnscaledOnItsParent()
    {
        Template.Register("Things/Eye", () => new SceneObject().With(new Camera()).WithChildren(new SceneObject()));
        Resources.Register("Things/Mesh", () => new Mesh());
        var parent = new SceneObject { Layer = 3, Transform = { LocalScale = new(2f), LocalPosition = new(5f) } };

        var eye = TemplateHelper.LoadTemplate<Camera>("Things/Eye", parent, setLayer: true)!.Transform;
        // The world values equal the parent's, so the local position is zero and the local scale
        // one.
        Assert.Equal((new Vector3(5f), new Vector3(2f)), (eye.Position, eye.WorldScale));
        // The layer is set on the root alone; its child stays on 0.
        Assert.Equal((3, 0), (eye.SceneObject.Layer, eye.Children[0].SceneObject.Layer));

        var camera = eye.GetComponent<Camera>();
        Assert.NotSame(camera, TemplateHelper.Instantiate<Camera>(camera, parent, setLayer: false));
        Assert.Throws<InvalidCastException>(() => TemplateHelper.Instantiate<Canvas>(camera, parent, setLayer: false));
        Assert.Throws<ArgumentException>(() => TemplateHelper.Instantiate(parent, parent, setLayer: false));
        // One child was loaded and one copied, so the two failed calls left nothing behind.
        Assert.Equal(2, parent.Transform.Children.Length);

        // A missing template gives null, but an asset of the wrong type throws.
        Assert.Null(TemplateHelper.LoadTemplate<Camera>("Things/None", parent, setLayer: true));
        Assert.Throws<InvalidCastException>(() => TemplateHelper.LoadTemplate<Camera>("Things/Mesh", parent, setLayer: true));
        Assert.Throws<FileNotFoundException>(() => AssetObjectHelper.LoadOrCreate<Mesh>("Things", "Eye"));
    }
}
