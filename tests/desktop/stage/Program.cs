using System.Reflection;
using Facetra.Desktop;
using Facetra.Stage;

var scenes = typeof(StageScene).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(StageScene))).ToList();
if (scenes.Find(type => type.Name == args.FirstOrDefault()) is not { } scene)
{
    Console.Error.WriteLine($"Name a scene, then the game's options: {string.Join(", ", scenes.Select(type => type.Name))}.");
    return 1;
}

// The scenes tell the tests what happens to them on the terminal, besides the log file that the game keeps.
Log.Written += entry =>
{
    if (entry.Level == LogLevel.Info) Console.WriteLine(entry.Message);
};
// What a scene's constructor throws is told as it is, not as a fault of reflection.
const BindingFlags Constructors =
    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;
return Launcher.Run(args[1..], _ =>
    new SceneObject(scene.Name).Add((Component)Activator.CreateInstance(scene, Constructors, null, null, null)!));
