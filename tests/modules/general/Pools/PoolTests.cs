/*
 * Exercises two separate pooling systems with the same Bullet component. PoolManager hands out
 * objects from named or default pools and takes them back through Restore, while the older system
 * works through Clone and ReturnToPool on the scene objects themselves. Bullet records its
 * callbacks in Story, so the text shows which were called, in which order and how often.
 */
using Modules.General.Obsolete;
using Modules.General.Pool;
using PoolManager = Modules.General.Pool.PoolManager;

namespace Modules.General.Tests;

public sealed class PoolTests : EngineTest
{
    /// <summary>
    /// The factory only describes how to build an object; the pools and Clone decide when one is
    /// made.
    /// </summary>
    readonly Template bullet = new(() => new SceneObject().With(new Bullet())) { Name = "Bullet" };

    [EngineFact]
    public void ReturnedObjectsAreResetAndReusedUntilThePoolIsCleared()
    {
        var pool = PoolManager.Instance.MakePool("shots");
        var (first, second) = (pool.TakeObject<Bullet>(bullet)!, pool.TakeObject<Bullet>(bullet)!);

        pool.Restore(first);
        // The second return is ignored: Story gains a single "restore ", and the object does not
        // enter the pool twice.
        pool.Restore(first);
        Assert.Equal(("restore ", false), (first.Story, first.IsActiveAndEnabled));
        Assert.Same(first, pool.TakeObject<Bullet>(bullet));
        // Still two created, so the third take reused the first object and activated it again.
        Assert.Equal((2, true), (pool.CreatedCount, first.IsActiveAndEnabled));

        pool.Restore(second);
        // Without the work list only the idle second is destroyed; first is in use and survives,
        // as does the pool.
        PoolManager.Instance.ClearPool("shots", clearWorkList: false);
        Step();
        Assert.Equal((true, false), (first.IsAlive(), second.IsAlive()));
        Assert.Same(pool, PoolManager.Instance.GetPool("shots"));

        // Clearing the work list as well removes the pool itself, so the name is no longer found.
        PoolManager.Instance.ClearPool("shots", clearWorkList: true);
        Assert.Null(PoolManager.Instance.GetPool("shots"));
    }

    [EngineFact]
    public void APoolOutlivesTheSceneOfItsObjects()
    {
        var pool = PoolManager.Instance.Pool;
        pool.Restore(pool.TakeObject<Bullet>(bullet)!);
        // Destroys the whole hierarchy that holds the objects in use. The next take has to rebuild
        // it, which the full name below confirms.
        PoolManager.Instance.WorkAnchor.Root.SceneObject.DestroyImmediately();

        var shot = pool.TakeObject<Bullet>(bullet)!;

        Assert.True(shot.IsActiveAndEnabled);
        Assert.Equal("/PoolManager/Work/Object", shot.Transform.FullTransformName());
    }

    [EngineFact]
    public void PlainTemplatesShareAGroupOnlyWhenTheyAreEqual()
    {
        var pool = PoolManager.Instance.Pool;
        // A plain value serves as the template here: it is the key of the group, and the type
        // argument decides what is created.
        var taken = pool.TakeObject<List<int>>(new Vector2i(1, 2))!;
        pool.Restore(taken);

        Assert.NotSame(taken, pool.TakeObject<List<int>>(new Vector2i(2, 1))); // The same hash code.
        Assert.Same(taken, pool.TakeObject<List<int>>(new Vector2i(1, 2)));
        // A plain template yields no scene object, and an object the pool did not hand out is
        // refused.
        Assert.Null(pool.TakeSceneObject("plain"));
        Assert.False(pool.Restore(new object()));
    }

    [EngineFact]
    public void TheOlderPoolRecyclesAndAReferenceNoticesIt()
    {
        var shot = bullet.Clone();
        var component = shot.GetComponent<Bullet>()!;
        var reference = new PoolableReference<Bullet>(component);
        Assert.Same(component, reference.Get());

        shot.ReturnToPool();
        // Returning twice counts once, as the single "return push " in Story shows.
        shot.ReturnToPool();
        Assert.False(shot.ActiveSelf);
        // The pre-action runs on the recycled object before its callbacks, so "pre " precedes the
        // second "create pop ".
        Assert.Same(shot, bullet.Clone(preAction: _ => component.Story += "pre "));

        Assert.Equal("create pop return push pre create pop ", component.Story);
        // The component is the same and alive, but its object has been recycled since the
        // reference was made, so the reference counts as stale.
        Assert.Null(reference.Get());
        // shot is in use again, so cloning it must give another object.
        Assert.NotSame(shot, shot.Clone());
    }

    /// <summary>
    /// Supports both systems: the newer pool calls only Restore, the older one only the four On
    /// methods.
    /// </summary>
    sealed class Bullet : Component, IPoolRestorable, IPoolCallback
    {
        public string Story { get; set; } = "";

        public void Restore() => Story += "restore ";
        public void OnCreateFromPool() => Story += "create ";
        public void OnReturnToPool() => Story += "return ";
        public void OnPop() => Story += "pop ";
        public void OnPush() => Story += "push ";
    }
}
