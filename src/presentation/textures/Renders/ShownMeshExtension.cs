namespace Vantix.Presentation;

/// <summary>An object's mesh, whichever kind of renderer it has.</summary>
static class ShownMeshExtension
{
    extension(SceneObject owner)
    {
        public Mesh? ShownMesh =>
            owner.GetComponent<MeshFilter>()?.SharedMesh ?? owner.GetComponent<SkinnedMeshRenderer>()?.SharedMesh;
    }
}
