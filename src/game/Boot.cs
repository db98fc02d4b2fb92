using Modules.General;
using Modules.Platform;

namespace Facetra;

/// <summary>The game's entry point. A host calls it once the engine has started; the core object does the rest.</summary>
public static class Boot
{
    /// <exception cref="RefusalException">The player's progress can't be read.</exception>
    public static void Start(LaunchOptions options)
    {
        if (!options.WipeData) SavedProgress.CheckReadable(App.Folders.Data);
        Registry.RegisterAll();
        GUIDMapper.RuntimeInitialize();
        ThreadDispatcher.Initialize();
        Rehearsal.Foresee();
        ArtworkStateData.LearnShape(new());
        Game.Launch += Rehearsal.Run;
        Scenes.Load(SceneNames.First);
        Game.Instance.clearPrefs = options.WipeData;
        Scenes.FindFirst<Kvor.CheatController>()!.cheatBuild = options.Cheats;
    }
}
