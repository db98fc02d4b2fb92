using Mosaikon;

namespace Facetra;

/// <summary>Paints the particles beside it in the colours of the picture on the same screen.</summary>
public sealed class ArtworkPalette : Component
{
    protected override void OnCreate()
    {
        var mesh = Transform.Root.GetComponentInChildren<Puzzle>(includeInactive: true)?.Mesh;
        if (mesh is not { Colors.IsEmpty: false }) return;

        GetComponent<ParticleSystem>()!.Palette = Array.ConvertAll(mesh.Colors.ToArray(), color => ((Color)color).WithAlpha(1f));
    }
}
