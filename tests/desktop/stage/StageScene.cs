namespace Facetra.Stage;

/// <summary>A scene that the stage shows in the real window, by its class's name.</summary>
abstract class StageScene : Component
{
    /// <summary>A blue camera on which a unit is a pixel, from the lower left of the screen.</summary>
    protected static Camera AddPixelCamera() => Place(
        new Camera { OrthographicSize = Display.Height / 2f, BackgroundColor = Color.Blue, CullingMask = 1 }, Display.Size / 2f);

    protected static T Place<T>(T component, Vector2 position) where T : Component
    {
        new SceneObject().Add(component).Transform.Position = new(position, 0f);
        return component;
    }

    protected static MeshRenderer AddQuad(Rect area, Color color, Material? material = null, Rect? textureArea = null)
    {
        var mesh = new Mesh();
        mesh.SetQuad(area, textureArea ?? Rect.Unit, color);
        return new SceneObject().With(new MeshFilter { SharedMesh = mesh })
            .Add(new MeshRenderer { SharedMaterial = material ?? Material.Default });
    }

    protected static Material Showing(Texture texture) => new(Shader.Default) { MainTexture = texture };
}
