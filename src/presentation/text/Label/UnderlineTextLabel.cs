/*
 * When the component starts, reads the size, colour and sorting order of the label on the same
 * object and adds a child object with a straight line below it.
 */
namespace Vantix.Presentation;

/// <summary>Draws a line under the label beside it, once: the line does not follow later changes.</summary>
public sealed class UnderlineTextLabel : Component
{
    const float Thickness = 2.5f;
    const float Gap = 10f;

    protected override void OnStart()
    {
        if (GetComponent<TextLabel>() is not { } label) return;

        // A label of 200 by 40 gets a line from -100 to 100 at y = -30; this assumes text centred
        // on its position.
        var (right, y) = (label.Size.X / 2f, -label.Size.Y / 2f - Gap);
        var underline = new SceneObject("Underline") { Layer = SceneObject.Layer }.With(new LineRenderer
        {
            SharedMaterial = new(Shader.Find("Sprites/Default")),
            SortingOrder = label.SortingOrder,
            StartColor = label.Color,
            EndColor = label.Color,
            StartWidth = Thickness,
            EndWidth = Thickness,
            HasRoundCaps = false,
            Positions = [new(-right, y, 0f), new(right, y, 0f)],
        });
        // One unit to the front, as greater z lies further back in the label's mesh.
        underline.Transform.LocalPosition = -Vector3.UnitZ;
        SceneObject.WithChildren(underline);
    }
}
