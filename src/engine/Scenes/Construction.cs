namespace Facetra.Engine;

/// <summary>Keeps new objects asleep while a template or scene is built, so that every callback finds it whole.</summary>
static class Construction
{
    static List<SceneObject>? sleepers;

    /// <summary>The scene that is being built, which new objects join.</summary>
    public static Scene? Scene { get; private set; }

    /// <summary>Tells a new object whether it starts asleep.</summary>
    public static bool Enlist(SceneObject created)
    {
        sleepers?.Add(created);
        return sleepers is not null;
    }

    public static T Run<T>(Func<T> build, Scene? scene = null)
    {
        if (sleepers is not null) return build();

        var made = sleepers = [];
        Scene = scene;
        try
        {
            return build();
        }
        catch
        {
            foreach (var part in made) part.DestroyImmediately();
            throw;
        }
        finally
        {
            (sleepers, Scene) = (null, null);
            foreach (var part in made) part.EndDormancy();
            foreach (var part in made) part.SyncActive();
        }
    }
}
