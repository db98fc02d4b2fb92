namespace Vantix.Presentation;

/// <summary>Counts the users of a collection that may be missing.</summary>
public static class pxkSpriteCollectionDataRetainCount
{
    public static void AddRetain(this pxkSpriteCollectionData? platfrom, Component sender)
    {
        if (platfrom.IsAlive()) platfrom.AddRetainCount(sender);
    }

    public static void RemoveRetain(this pxkSpriteCollectionData? platfrom, Component sender)
    {
        if (platfrom.IsAlive()) platfrom.RemoveRetainCount(sender);
    }
}
