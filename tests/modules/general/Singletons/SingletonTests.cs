/*
 * Follows singletons from first access to destruction, for a scene component and for settings
 * assets. Reading Instance may create the object, while the InstanceIfExist and DoesInstanceExist
 * checks do not, so the order of the assertions matters.
 */
namespace Modules.General.Tests;

public sealed class SingletonTests : EngineTest
{
    [EngineFact]
    public void AComponentIsMadeOnceAndNeverAfterItsEnd()
    {
        Assert.Null(Lonely.InstanceIfExist);
        var first = Lonely.Instance;
        Assert.Equal("/AutoSingletons/Lonely", first.Transform.FullTransformName());
        Assert.Same(Scenes.Persistent, first.SceneObject.Scene);

        // A second component neither takes over nor, when destroyed, ends the first.
        new SceneObject().AddComponent<Lonely>().DestroyImmediately();
        Assert.Same(first, Lonely.Instance);

        first.DestroyImmediately();
        // After its destruction Instance creates no replacement; only a component added by hand
        // fills the place again.
        Assert.Null(Lonely.Instance);
        Assert.Same(new SceneObject().AddComponent<Lonely>(), Lonely.Instance);
    }

    [EngineFact]
    public void SettingsComeFromTheResourcesOrElseAreDefaults()
    {
        Resources.Register(nameof(Tuning), () => new Tuning { speed = 7 });
        // A resource of the wrong type counts as missing. Reading a setting then creates the
        // defaults, so the instance exists afterwards.
        Resources.Register(nameof(TargetSettings), () => new TextAsset("of another type"));

        Assert.Equal(7, Tuning.Instance.speed);
        Assert.False(TargetSettings.DoesInstanceExist);
        Assert.Equal(App.Identifier, TargetSettings.ApplicationIdentifier);
        Assert.True(TargetSettings.DoesInstanceExist);
    }

    sealed class Lonely : SingletonComponent<Lonely>;

    sealed class Tuning : AssetSingleton<Tuning>
    {
        public int speed;
    }
}
