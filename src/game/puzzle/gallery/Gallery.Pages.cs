using VantixTween;

namespace Mosaikon;

// The list is a page that waits to the right of the frame until it is switched to.
public sealed partial class Gallery
{
    const float PageDrop = 75f;
    const float PageDepth = 10f;

    /// <summary>The view's top and bottom offsets in a gallery that was there before the application had loaded.</summary>
    const float EarlyTopOffset = -70f, EarlyBottomOffset = 160f;

    Vector3? _myWorksDefaultPosition;
    bool _transitionActive;

    public enum GalleryPage { Gallery, MyWorks }

    public static GalleryPage CurrentPage { get; set; }

    UiRect Page => _myWorksScrollView.SceneObject.Rect;

    void InitializePages() =>
        _myWorksDefaultPosition = Page.LocalPosition = new(Background.Instance.Width, Page.LocalPosition.Y - PageDrop, PageDepth);

    /// <summary>Or the page would sink further with every build.</summary>
    void UndoPagePlacement()
    {
        if (_myWorksDefaultPosition is not null) Page.LocalPosition += Vector3.UnitY * PageDrop;
    }

    void SwitchPages(GalleryPage from, GalleryPage to, float time)
    {
        if (_transitionActive || _myWorksDefaultPosition is not { } target) return;

        if (to == GalleryPage.MyWorks) target.X -= Background.Instance.Width;
        (CurrentPage, _transitionActive) = (to, true);
        Page.StopAllTweens();
        if (time <= 0f)
        {
            Arrive();
            return;
        }

        Page.SceneObject.SetActive(from == GalleryPage.MyWorks || to == GalleryPage.MyWorks);
        Page.RunTween(new Sequence(new PositionTo(target, time, Space.Local).ExponentialOut(), new InvokeAction(Arrive)));

        void Arrive()
        {
            Page.LocalPosition = target;
            Page.SceneObject.SetActive(to == GalleryPage.MyWorks);
            _transitionActive = false;
        }
    }

    void UpdateScrollMetrics()
    {
        NotificationManager.Instance.UpdateNotifications(false);
        InitializeScrolls();
        AnimateIn(null);
        Page.OffsetMax = Page.OffsetMax with { Y = EarlyTopOffset };
        Page.OffsetMin = Page.OffsetMin with { Y = EarlyBottomOffset };
        _myWorksScrollView.JumpTo(new(0f, (CanvasScaler.ReferenceResolution.Y - scrollSize.Y) / 2f));
    }
}
