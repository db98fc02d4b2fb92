/*
 * Ties names and paths to the builders of scenes, templates and resources, in one pass at the
 * start. RegisterAll has to run before anything is loaded by name, which includes Rehearsal, since
 * that requires the puzzle material by its path.
 */
namespace Facetra;

/// <summary>Every scene, template and asset that is made in code, under the name or path by which it is loaded.</summary>
public static class Registry
{
    /// <summary>
    /// Passes the builders as methods without calling them, so no scene tree is made here. A new
    /// scene needs both a name in SceneNames and a line here or in a Register called from here.
    /// </summary>
    public static void RegisterAll()
    {
        Scenes.Register(SceneNames.First, FirstScene.Build);
        Template.Register(Templates.Core, CoreTemplate.Build);
        Resources.Register(SoundManager.MixerPath, SoundRig.BuildMixer);

        Scenes.Register(SceneNames.MessageDialog, DialogScenes.Message);
        Scenes.Register(SceneNames.PermissionDialog, DialogScenes.Permission);
        Template.Register(Templates.Toast, CommonTemplates.Toast);
        Template.Register(Templates.Spinner, CommonTemplates.Spinner);

        Scenes.Register(SceneNames.Gameplay, GameplayScene.Build);
        GalleryScene.Register();
        Scenes.Register(SceneNames.Settings, SettingsScene.Build);

        PuzzleAssets.Register();
        Effects.Register();
        Scenes.Register(SceneNames.Result, ResultScene.Build);
        Template.Register(Mosaikon.Announcer.TemplatePath, ResultScene.Praise);
        Scenes.Register(SceneNames.PhotoImport, PhotoScene.Build);
    }
}
