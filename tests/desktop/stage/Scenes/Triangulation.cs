namespace Facetra.Stage;

/// <summary>The drawing that helps to tune the photo generator: four points around a fifth, at ten pixels to the unit.</summary>
sealed class Triangulation : StageScene
{
    const float Side = 50f;

    protected override void OnStart()
    {
        AddPixelCamera();
        var drawer = Place(new TestDrawer { MapWidth = Side, MapHeight = Side }, new(20f));
        drawer.Transform.LocalScale = new(10f, 10f, 1f);

        List<Vector3> points = [new(5f, 5f, 0f), new(45f, 5f, 0f), new(45f, 45f, 0f), new(5f, 45f, 0f), new(25f, 25f, 0f)];
        using var diagram = new Delaunay.Voronoi(points, colors: null, new Rect(0f, 0f, Side, Side));
        drawer.Take(points, diagram);
    }
}
