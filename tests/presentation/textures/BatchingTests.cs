/*
 * Checks how separate parts are merged into shared meshes and given back. Part builds an object
 * with one small mesh and a tmBatchObject; a step, or a direct call on the manager, merges it, and
 * the tests read the merged mesh through batchInstance or the draw calls through Drawn. The
 * manager and the batching setting must be there before the first part, so the field and the
 * constructor provide them.
 */
namespace Vantix.Presentation.Tests;

public sealed class BatchingTests : EngineTest
{
    readonly tmBatchingManager manager = new SceneObject("Batches").AddComponent<tmBatchingManager>();

    public BatchingTests() => tmSettings.Instance.batching = true;

    [EngineFact]
    public void PartsAreMergedFarToNearAndGetTheirRenderersBack()
    {
        // Each part has a single vertex, so the depths in the merged mesh show the order of the
        // parts.
        var (near, far, middle) = (Part(z: 1f), Part(z: 5f), Part(z: 3f));
        Step();
        var mesh = near.batchInstance!.Mesh;
        Assert.Equal([5f, 3f, 1f], Depths(mesh));
        Assert.False(near.Renderer!.Enabled);

        near.Enabled = false;
        // Moving from 5 to 2 puts this part in front of the one at 3, so the batch must be sorted
        // again and not just shortened.
        far.Transform.Position = new(0f, 0f, 2f);
        Step();
        Assert.Equal([3f, 2f], Depths(mesh));
        Assert.True(near.Renderer.Enabled);

        tmBatchingManager.Unbatch(manager.Transform);
        Assert.Equal((0, true), (mesh.VertexCount, middle.Renderer!.Enabled));
    }

    [EngineFact]
    public void AFullInstanceGetsASiblingAndOnlyForcedOnesPassTheLimit()
    {
        // 65,000 and 600 vertices make 65,600, more than 16-bit indices can address, so the two
        // cannot share a mesh.
        var (large, small, forced) = (Part(vertices: 65_000), Part(vertices: 600), Part(vertices: 65_000, forced: true));

        // The first part is merged although it exceeds the limit of 100 by itself. After it the
        // small one has to wait, while the forced one goes in regardless.
        manager.Flush(vertexLimit: 100);

        Assert.NotSame(large.batchInstance, small.batchInstance);
        Assert.Equal((true, false, true), (large.Batched, small.Batched, forced.Batched));
    }

    [EngineFact]
    public void StaticBatchingKeepsTheMergedMeshAndDestroysItsSources()
    {
        var level = new SceneObject("Level");
        var (first, second) = (Part(tmBatchingType.Static, z: 1f), Part(tmBatchingType.Static, z: 2f));
        level.WithChildren(first.SceneObject, second.SceneObject);

        manager.StaticBatch(level.Transform);
        Step(2);

        // One filter is left because the sources are gone. Its mesh must not depend on the
        // tmBatchedInstance, which is removed as well.
        var merged = Assert.Single(level.GetComponentsInChildren<MeshFilter>()).SharedMesh;
        Assert.True(merged.IsAlive());
        Assert.Equal([2f, 1f], Depths(merged));
        Assert.Equal("Level_Level_Default_False", merged.Name);
        Assert.Null(level.GetComponentInChildren<tmBatchedInstance>());
    }

    [EngineFact]
    public void ASkinnedPartKeepsItsBonesAndAFlatOneUnfolds()
    {
        var flat = Part(tmBatchingType.Skinning);
        // A scale of zero has no inverse, so a pose worked out relative to the scale at merging
        // could never unfold again.
        flat.Transform.LocalScale = Vector3.Zero;
        var (still, moving) = (new SceneObject().Transform, new SceneObject().Transform);
        var mesh = flat.Mesh!.Clone();
        // The one vertex hangs half on each bone.
        mesh.BoneWeights = [new(new(0.5f, 0.5f, 0f, 0f), 0, 1)];
        mesh.BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity];
        var skinned = new SkinnedMeshRenderer { SharedMesh = mesh, SharedMaterial = Material.Default, Bones = { still, moving } };
        new SceneObject().With(skinned, new tmBatchObject { BatchingType = tmBatchingType.Skinning });
        Step();

        (flat.Transform.LocalScale, moving.Position) = (new(3f), new(10f, 0f, 0f));
        Step();

        // The flat part's vertex at x = 1 is scaled to 3. The skinned one is at 1 for the bone
        // that stays and at 11 for the one that moved by 10, so 0.5 * 1 + 0.5 * 11 = 6.
        Assert.Equal([3f, 6f], Drawn().Select(vertex => vertex.Position.X));
        Assert.False(skinned.Enabled);
    }

    [EngineFact]
    public void ASkinnedBatchIsPosedAsItIsMergedSoThatDrawingItAllocatesNothing()
    {
        var first = Part(tmBatchingType.Skinning);
        Step();
        // Draws once beforehand, which also adds the camera, so that only the growth from 1 to 41
        // parts could make the measured draw allocate.
        Drawn();

        for (var i = 1; i <= 40; i++) Part(tmBatchingType.Skinning, z: i);
        Step();
        Assert.Equal(0, Allocations.Of(GameLoop.Draw));
        Assert.Equal(41, first.batchInstance!.Mesh.VertexCount);
    }

    [EngineFact]
    public void ABatchedSpriteShowsItsChangesWithoutAllocating()
    {
        var sprite = SpriteLibrary.Sprite("common/disc");
        new SceneObject().With(sprite, new tmBatchObject());
        Animate();

        Assert.All(Drawn(), vertex => Assert.Equal((Color32)sprite.color, vertex.Color));
        Assert.Equal((true, false), (sprite.BatchObjectIsActive, sprite.cachedRenderer.Enabled));

        Assert.Equal(0, Allocations.OnSecondRun(Animate)); // The first with the camera that Drawn added.

        sprite.SortingOrder = 7;
        // The order reaches the batch's renderer without a step.
        Assert.Equal(7, sprite.BatchObject!.batchInstance!.Renderer.SortingOrder);

        void Animate()
        {
            for (var frame = 1; frame <= 5; frame++)
            {
                (sprite.color, sprite.Transform.Position) = (Color.Red.WithAlpha(frame / 10f), new(frame));
                GameLoop.Step();
                GameLoop.Draw();
            }
        }
    }

    [EngineFact]
    public void AGridReplacesItsCellsAndLeavesItsMarkerAlone()
    {
        var (root, marker) = (new SceneObject("Grid"), new SceneObject("Marker"));
        root.WithChildren(marker);
        marker.Transform.LocalPosition = new(200f, 100f, 0f);
        var grid = root.Add(new tmDynamicGridParentAssigner { gridRoot = root.Transform, extentsMarker = marker.Transform });
        grid.Rebuild();
        Step();

        // The marker at (200, 100) sets the extent, so two columns give cells 100 wide with
        // centres at 50 and 150. The step lets the cells of the first grid disappear before the
        // children are read.
        grid.xCols = 2;
        grid.Rebuild();
        Step();

        Assert.Equal(
            [("Marker", new(200f, 100f)), ("Batch_cell_0:0", new(50f, 50f)), ("Batch_cell_1:0", new(150f, 50f))],
            root.Transform.Children.ToArray().Select(child => (child.Name, child.LocalPosition.XY())));
    }

    static IEnumerable<float> Depths(Mesh mesh) => mesh.Vertices.ToArray().Select(vertex => vertex.Z);

    static tmBatchObject Part(tmBatchingType type = tmBatchingType.Dynamic, float z = 0f, int vertices = 1, bool forced = false)
    {
        // The vertices lie at x = 1, so that scales and bones show in X. One triangle without area
        // is enough to have the mesh drawn.
        var mesh = new Mesh { Vertices = [.. Enumerable.Repeat(Vector3.UnitX, vertices)], Triangles = [0, 0, 0] };
        var part = new SceneObject().With(new MeshFilter { SharedMesh = mesh });
        part.Add(new MeshRenderer { SharedMaterial = Material.Default });
        part.Transform.Position = new(0f, 0f, z);
        return part.Add(new tmBatchObject { BatchingType = type, forcedBatching = forced });
    }

    /// <summary>
    /// Draws one frame and returns the vertices of its draw calls. Each call adds another camera,
    /// and the handler is removed again so that later frames are not collected.
    /// </summary>
    List<Vertex> Drawn()
    {
        List<Vertex> drawn = [];
        new SceneObject().AddComponent<Camera>();
        Host.Graphics.Drawn += Note;
        GameLoop.Draw();
        Host.Graphics.Drawn -= Note;
        Assert.NotEmpty(drawn);
        return drawn;

        void Note(DrawCall call) => drawn.AddRange(call.Vertices);
    }
}
