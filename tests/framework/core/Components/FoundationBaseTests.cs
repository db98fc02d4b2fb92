/*
 * Checks how the framework's base objects are found, made and swapped. The foundation is looked up
 * in the scene first and made only when there is none, and extensions hang below it. A wrapper
 * exchanges its transform for a rectangle on demand, and the profile comes from a registered
 * resource. The steps in each test build on the state left by those before.
 */
using Vantix.Application;

namespace Vantix.Core.Tests;

public class FoundationBaseTests : EngineTest
{
    class Foundation : FoundationBase
    {
        public override LogLevel LogLevel { get; set; }
    }

    class OtherFoundation : Foundation;
    class Extension : Component;
    class Profile : AppProfile;

    [EngineFact]
    public void TheLifecycleObjectIsFoundInASceneOrElseMadeToOutliveThem()
    {
        // An extension does not bring a foundation into being: without one the request fails.
        Assert.Throws<InvalidOperationException>(() => FoundationBase.GetExtensionComponentInstance<Extension>("x"));

        var placed = new SceneObject().AddComponent<Foundation>();
        Assert.Same(placed, FoundationBase.GetFoundationInstance<Foundation>());
        // A foundation of another type is in the way, so the lookup fails instead of making a
        // second one beside it.
        Assert.Throws<InvalidCastException>(FoundationBase.GetFoundationInstance<OtherFoundation>);

        // Destroyed at once, since the next lookup must find none to reach the branch that makes
        // one.
        placed.SceneObject.DestroyImmediately();
        var made = FoundationBase.GetFoundationInstance<OtherFoundation>();
        Assert.Equal(("VantixFoundation", Scenes.Persistent), (made.Name, made.SceneObject.Scene));

        var extension = FoundationBase.GetExtensionComponentInstance<Extension>("x");
        Assert.Same(made.transform, extension.Transform.Parent);
        Assert.Same(extension, FoundationBase.GetExtensionComponentInstance<Extension>("x"));
    }

    [EngineFact]
    public void ARectangleTakesThePlaceOfAPlainTransform()
    {
        var child = new SceneObject("Child");
        var wrapper = new SceneObject("Middle").WithChildren(child).AddComponent<ComponentWrapper>();
        var root = new SceneObject("Root").WithChildren(new SceneObject(), wrapper.SceneObject, new SceneObject());
        var plain = wrapper.transform;
        plain.LocalPosition = new(1, 2, 3);
        Assert.Equal(new(1, 2, 3), child.Transform.Position);
        Assert.False(wrapper.HasRectTransform);

        // Reading this property makes the exchange; asking HasRectTransform above did not.
        var rect = wrapper.rectTransform;
        // Moved only after the exchange, so the child's x of 10 + 1 = 11 shows that the new
        // transform took over the parent, the children and the local position.
        root.Transform.Position = new(10, 0, 0);

        Assert.True(wrapper.HasRectTransform && !plain.IsAlive());
        Assert.Same(rect, wrapper.transform);
        Assert.Same(rect, root.Transform.Children[1]);
        Assert.Same(rect, child.Transform.Parent);
        Assert.Equal(new(11, 2, 3), child.Transform.Position);
    }

    [EngineFact]
    public void TheProfileIsLookedForUntilItIsThereAndKeepsItsIdentifier()
    {
        var error = Assert.Throws<InvalidOperationException>(() => AppProfile.Instance);
        Assert.Equal("AppProfile asset is not found", error.Message);

        Resources.Register(AppProfile.ASSET_PATH, () => new Profile());

        // The profile has no name set, so its identifier stands in. Both reads must give the same
        // GUID, in the lower-case form with hyphens that ToString writes.
        Assert.Equal(Guid.Parse(AppProfile.Instance.Identifier).ToString(), AppProfile.Instance.GetNameOrIdentifier());
    }
}
