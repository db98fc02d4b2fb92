/*
 * Renders a row of atlas tiles to a texture twice for each of three batching types, first with
 * batching off and then on, and counts the pixels that differ. CompareAll waits for each Shoot in
 * turn, and Shoot hands its result back through the list it is given, so the order of calls
 * decides which shot is which. AtlasTiles.Prepare has to come before the first row is built.
 */
using System.Collections;
using Vantix.Presentation;

namespace Facetra.Stage;

/// <summary>Draws the same things apart and batched, in each way, and prints how the pictures compare.</summary>
sealed class Batching : StageScene
{
    Camera camera = null!;

    protected override void OnCreate()
    {
        AtlasTiles.Prepare();
        camera = Place(new Camera { OrthographicSize = 100f, BackgroundColor = Color.White }, default);
        camera.TargetTexture = new(400, 200);
        StartRoutine(CompareAll());
    }

    IEnumerator CompareAll()
    {
        foreach (var type in new[] { tmBatchingType.Dynamic, tmBatchingType.Skinning, tmBatchingType.Static })
        {
            List<(Color32[] Pixels, int Renderers)> shots = [];
            yield return Shoot(type, batching: false, shots);
            yield return Shoot(type, batching: true, shots);

            var (apart, merged) = (shots[0], shots[1]);
            // Two blank pictures would also agree, so the count of painted pixels shows that there
            // was something to compare.
            var painted = apart.Pixels.Count(pixel => pixel != Color32.White);
            var different = apart.Pixels.Zip(merged.Pixels).Count(pair => pair.First != pair.Second);
            Console.WriteLine(
                $"{type} {apart.Renderers} renderers became {merged.Renderers}, and {different} pixels differ"
                + $"; painted {painted}");
        }
        App.Quit();
    }

    IEnumerator Shoot(tmBatchingType type, bool batching, List<(Color32[], int)> shots)
    {
        // The setting is switched before the row is built, so that the new parts start under it.
        tmSettings.Instance.batching = batching;
        var row = AtlasTiles.Build(type);
        if (batching && type == tmBatchingType.Static) tmBatchingManager.Instance!.StaticBatch(row.Transform);
        yield return null;
        yield return null;

        // A batch must follow what happens to its parts.
        row.Transform.Position += new Vector3(8f, 4f, 0f);
        var sprites = row.GetComponentsInChildren<pxkSprite>();
        sprites[0].color = Color.Black;
        sprites[1].Transform.LocalScale = new(1.5f, 0.5f, 1f);
        sprites[2].SceneObject.Destroy();
        yield return null;

        var picture = new Texture2D(1, 1);
        camera.Render();
        picture.ReadPixels(camera.TargetTexture!);
        // The search covers the whole scene, not just this row. Disabled renderers and those with
        // empty bounds are left out.
        var drawing = Scenes.FindAll<Renderer>().Count(renderer => renderer.Enabled && renderer.WorldBounds.Size != default);
        shots.Add((picture.Pixels, drawing));
        row.Destroy();
        // The destroyed row gets a frame to go, or the next shot could count its renderers too.
        yield return null;
    }
}
