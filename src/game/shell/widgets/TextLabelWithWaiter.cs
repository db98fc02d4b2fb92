using System.Globalization;
using Vantix.Presentation;

namespace Facetra;

/// <summary>A text with a value in it, and a spinner in the value's place for as long as that is unknown.</summary>
public sealed class TextLabelWithWaiter : Component
{
    const char NoBreakSpace = '\u00A0';

    public TextLabel textLabel = null!;

    /// <summary>What the spinner is put under.</summary>
    public UiRect waiterAnchor = null!;

    public Vector3 waiterInjectedScale = Vector3.One;
    public Color waiterInjectedColor = Color.White;

    /// <summary>What the spinner leaves free on each side of its gap.</summary>
    public Vector2 spacesPadding;

    public Vector2 waiterOffset;

    ButtonWaiter? waiter;
    string spacesString = "";

    /// <summary>Shows the format with the label for "{0}". Without a label, the spinner gets a gap of that many spaces.</summary>
    public void SetLabel(string? label, string labelTextFormat, int spacesForWaiter)
    {
        textLabel.OnUpdateView -= TextLabel_OnUpdateView;
        if (!string.IsNullOrEmpty(label))
        {
            textLabel.Text = string.Format(CultureInfo.InvariantCulture, labelTextFormat, label);
            DestroyWaiter();
            return;
        }

        spacesString = new(NoBreakSpace, spacesForWaiter);
        textLabel.Text = string.Format(CultureInfo.InvariantCulture, labelTextFormat, spacesString);
        textLabel.OnUpdateView += TextLabel_OnUpdateView;
        if (textLabel.IsActiveAndEnabled) textLabel.Update();
    }

    public void InitWaiterInString(string replaceString)
    {
        if (waiter.IsAlive()) return;

        var gap = textLabel.GetStringRectInText(replaceString);
        MoveAnchorTo(gap.Center + waiterOffset);

        var size = gap.Size - 2f * spacesPadding;
        waiter = Utils.LoadFromResources<ButtonWaiter>(Templates.Spinner, waiterAnchor);
        waiter.SceneObject.GetOrAddRect().Size = size;
        waiter.Width = size.X;
        waiter.SetScale(waiterInjectedScale);
        waiter.SetColor(waiterInjectedColor);
        waiter.PlaceIn(waiterAnchor, Vector3.Zero);
    }

    public void DestroyWaiter()
    {
        waiter?.SceneObject.Destroy();
        waiter = null;
    }

    protected override void OnDestroy() => textLabel.OnUpdateView -= TextLabel_OnUpdateView;

    /// <summary>The text has been measured, so the gap can be found.</summary>
    void TextLabel_OnUpdateView()
    {
        textLabel.OnUpdateView -= TextLabel_OnUpdateView;
        InitWaiterInString(spacesString);
    }

    void MoveAnchorTo(Vector2 position)
    {
        waiterAnchor.SetParent(textLabel.Transform.Parent, keepWorldPlacement: false);
        if (textLabel.Transform is not UiRect rect)
        {
            waiterAnchor.LocalPosition = new(position, 0f);
            return;
        }

        (waiterAnchor.Pivot, waiterAnchor.AnchorMin, waiterAnchor.AnchorMax) = (rect.Pivot, rect.AnchorMin, rect.AnchorMax);
        waiterAnchor.AnchoredPosition = position;
    }
}
