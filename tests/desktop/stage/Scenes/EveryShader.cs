namespace Facetra.Stage;

/// <summary>Draws once with each variant of each shader of the game, and with one faulty shader, then quits.</summary>
sealed class EveryShader : StageScene
{
    protected override void OnStart()
    {
        var folder = new DirectoryInfo(Path.Combine(App.Folders.Content, "Shaders"));
        foreach (var file in folder.GetFiles("*.glsl", SearchOption.AllDirectories))
            DrawVariants(Shader.Find(Path.GetRelativePath(folder.FullName, file.FullName)[..^file.Extension.Length]));

        DrawVariants(new("""
            #pragma keywords SOUND FAULTY
            #if defined(FAULTY) && !defined(SOUND)
            #error
            #endif
            void main() { }
            """) { Name = "Faulty" });
        App.Quit();
    }

    static void DrawVariants(Shader shader)
    {
        for (var variant = 0; variant < 1 << shader.Keywords.Count; variant++)
        {
            var material = new Material(shader);
            for (var i = 0; i < shader.Keywords.Count; i++)
                if ((variant >> i & 1) != 0) material.EnableKeyword(shader.Keywords[i]);
            Graphics.Blit(new Texture2D(1, 1), null, material);
        }
    }
}
