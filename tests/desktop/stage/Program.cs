using Facetra.Desktop;
using Facetra.Stage;

var scenes = typeof(StageScene).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(StageScene))).ToList();
if (scenes.Find(type => type.Name == args.FirstOrDefault()) is not { } scene)
{
    Console.Error.WriteLine($"Name a scene, then the game's options: {string.Join(", ", scenes.Select(type => type.Name))}.");
    return 1;
}

return Launcher.Run(args[1..], _ => new SceneObject(scene.Name).AddComponent(scene));
