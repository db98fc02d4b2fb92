using Vantix.Presentation;

namespace Facetra;

/// <summary>The toast: a short message that rises and leaves by itself, or stays with a spinner until it is hidden.</summary>
public sealed class PopupMessage : Component
{
    const float StartDepth = -4f;
    const float LabelHeightAboveSpinner = 35f;

    static readonly Vector2 Margins = new(130f, 110f);

    internal TextLabel _label = null!;
    internal pxkSlicedSprite _back = null!;

    bool _isShare;
    bool _isRestore;

    public string Text => _label.Text;

    /// <summary>Owners keep their toast, and ask for no other while it is alive.</summary>
    public static PopupMessage Create(string message, Transform? parent, bool isWaiter = false, bool isRestore = false)
    {
        var toast = Template.Load(Templates.Toast).Instantiate<PopupMessage>(parent);
        (toast._isShare, toast._isRestore) = (isWaiter, isRestore);
        toast.Transform.LocalPosition = new(0f, -Background.Instance.Height, StartDepth);

        var label = toast._label;
        label.Text = message;
        toast._back.dimensions = label.Size + Margins + Vector2.UnitY * (isWaiter ? 2f * LabelHeightAboveSpinner : 0f);
        if (isWaiter) label.Transform.LocalPosition = label.Transform.LocalPosition with { Y = LabelHeightAboveSpinner };
        return toast;
    }

    protected override void OnStart()
    {
        if (_isShare) PopupManager.Instance.ShowPopupMessage(Transform, _isRestore);
        else PopupManager.Instance.ShowAndHidePopupMessage(Transform);
    }
}
