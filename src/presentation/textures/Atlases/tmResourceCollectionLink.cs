namespace Vantix.Presentation;

/// <summary>Leads to a collection, from the resource "tmResources/tm" + its guid + its platform's postfix.</summary>
public sealed class tmResourceCollectionLink : Asset
{
    public tmTextureCollectionPlatform? collection;
}
