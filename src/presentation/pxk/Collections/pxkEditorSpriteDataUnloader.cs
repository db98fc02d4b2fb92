namespace Vantix.Presentation;

/// <summary>Where a tool would hear of the collections in use. A running game keeps them all, so it does nothing.</summary>
public static class pxkEditorSpriteDataUnloader
{
    public static void Register(pxkSpriteCollectionData collection) { }
    public static void Unregister(pxkSpriteCollectionData collection) { }
}
