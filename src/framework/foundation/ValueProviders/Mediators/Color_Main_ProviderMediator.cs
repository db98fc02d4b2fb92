namespace Vantix.ValueProviders;

/// <summary>Finds an object's colour: in its vertices, else its material, else its sprite.</summary>
public class Color_Main_ProviderMediator() : SimpleValueProviderMediator(
    obj => MeshFilterColorProvider.Instantiate(obj, 0),
    obj => MaterialColorProvider.Instantiate(obj),
    obj => SpriteRendererColorProvider.Instantiate(obj));
