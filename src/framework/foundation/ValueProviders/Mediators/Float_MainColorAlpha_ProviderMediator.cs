namespace Vantix.ValueProviders;

/// <summary>Finds an object's opacity: in its vertices, else its material, else its sprite.</summary>
public class Float_MainColorAlpha_ProviderMediator() : SimpleValueProviderMediator(
    obj => MeshFilterAlphaProvider.Instantiate(obj, 0),
    obj => MaterialAlphaProvider.Instantiate(obj),
    obj => SpriteRendererAlphaProvider.Instantiate(obj));
