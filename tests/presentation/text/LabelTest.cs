/*
 * Puts a label with the stub font at size 20 on a new object whose UiRect has the given size, and
 * reads the mesh and material back from the components beside the label.
 */
namespace Vantix.Presentation.Tests;

/// <summary>The base of tests that show labels in the <see cref="StubFont"/>.</summary>
public abstract class LabelTest : EngineTest
{
    private protected StubFont Stub { get; } = new();

    protected TextLabel Show(TextLabel label, float width = 0f, float height = 0f)
    {
        (label.Font, label.FontSize) = (Stub, 20);
        return new SceneObject("Label", new UiRect { SizeDelta = new(width, height) }).Add(label);
    }

    protected static Mesh MeshOf(TextLabel label) => label.GetComponent<MeshFilter>()!.SharedMesh!;
    protected static Material MaterialOf(TextLabel label) => label.GetComponent<Renderer>()!.SharedMaterial!;
}
