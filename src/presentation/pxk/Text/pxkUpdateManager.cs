/*
 * Collects changed texts in a list and commits them when it is enabled and at each late update, or
 * earlier through FlushQueues.
 */
namespace Vantix.Presentation;

/// <summary>Rebuilds the text meshes that have changed, once, late in the frame.</summary>
public sealed class pxkUpdateManager : Component
{
    readonly List<pxkTextMesh> textMeshes = [];

    public static pxkUpdateManager Instance =>
        field.IsAlive() ? field : field = Scenes.FindAll<pxkUpdateManager>().FirstOrDefault() ?? CreateInstance();

    public static void QueueCommit(pxkTextMesh textMesh) => Instance.textMeshes.Add(textMesh);
    public static void FlushQueues() => Instance.Flush();

    protected override void OnEnable() => Flush();
    protected override void OnLateUpdate() => Flush();

    static pxkUpdateManager CreateInstance()
    {
        var owner = new SceneObject("@pxkUpdateManager");
        owner.KeepAcrossScenes();
        return owner.AddComponent<pxkUpdateManager>();
    }

    /// <summary>
    /// Destroyed texts and committed ones leave the list. A text without a font instance returns
    /// false and stays for the next flush.
    /// </summary>
    void Flush() => textMeshes.RemoveAll(static mesh => !mesh.IsAlive() || mesh.DoNotUse__CommitInternal());
}
