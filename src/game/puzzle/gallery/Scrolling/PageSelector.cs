/*
 * Slides a row of equally wide pages sideways and settles it on a whole page after a drag. Page 1
 * stands at offset 0 and each later page one width further left, so offsets run from 0 down to a
 * negative limit. Init sets the range and hooks up the gesture; the drag handlers then move the
 * content, CountTurnedPages picks the page and MoveToNearestAnchor glides there. The width must
 * not be zero, as offsets are divided by it.
 */
using System.Collections;

namespace Facetra;

/// <summary>A row of pages, numbered from 1, that a drag leafs through and that always comes to rest on a whole page.</summary>
public sealed class PageSelector : Component
{
    const float PagesPerSecond = 10f;
    const float OverpullShare = 1f / 8f;
    const float InertiaSeconds = 0.1f;
    const float SwipeSpeed = 1080f;

    /// <summary>A drag of more than this share of a page turns it.</summary>
    const float TurnShare = 0.4f;

    const float WholePageShare = 2f - TurnShare;
    const float SnapSpeed = 8f;
    const float FinalSnapSpeed = 0.1f;

    public UiRect content = null!;
    public bool inertion;
    public bool swipesEnabled;
    public string sfx = "";

    TransformGesture? gesture;
    float maxRightOffset;
    float maxLeftOffset;
    int pageIndex;
    int previousPageIndex;
    float swipeTime;
    float startPosition;
    Vector2 targetPosition;
    bool moveToNearestAnchorStarted;

    public event Action? PageSwitched;

    public float width { get; private set; }
    /// <summary>
    /// Rounds down: at width 1080, an offset of -1079 is still page 1 and -1080 is page 2. Clamping
    /// first keeps an overpull from giving page 0 or one past the last.
    /// </summary>
    public int currentPageNumber => (int)MathF.Floor(-InRange(X) / width) + 1;

    float X
    {
        get => content.AnchoredPosition.X;
        set => content.AnchoredPosition = content.AnchoredPosition with { X = value };
    }

    /// <summary>
    /// May be called again for a new size or count; the gesture is hooked up the first time only,
    /// so handlers don't pile up.
    /// </summary>
    public void Init(float pageWidth, int numberOfpages)
    {
        UpdatePage(pageWidth, numberOfpages);
        if (gesture is not null) return;

        gesture = GetComponentInChildren<TransformGesture>()
            ?? throw new InvalidOperationException($"'{Name}' has no drag gesture.");
        gesture.TransformStarted += OnDragStarted;
        gesture.Transformed += () => OnDragged(gesture.DeltaPosition.X);
        gesture.TransformCompleted += OnDragEnded;
    }

    public void UpdatePage(float pageWidth, int numberOfpages)
    {
        width = pageWidth;
        (pageIndex, previousPageIndex) = (0, 0);
        (maxRightOffset, maxLeftOffset) = (width * (1 - Math.Max(numberOfpages, 1)), 0f);
        // Drops every subscriber, so listeners must subscribe after Init or UpdatePage.
        PageSwitched = null;
    }

    public void SwitchToPage(int value)
    {
        X = OffsetOf(value);
        PageSwitched?.Invoke();
    }

    public void SoftSwitchToPage(int value) => StartRoutine(MoveToPage(X, OffsetOf(value)));

    float InRange(float offset) => Math.Clamp(offset, maxRightOffset, maxLeftOffset);
    float OffsetOf(int page) => InRange(-width * (page - 1));

    IEnumerator MoveToPage(float from, float to)
    {
        // A tenth of a second per page. When the content is already there this is 0, and the loop
        // takes a single step instead of dividing by it.
        var seconds = MathF.Abs(to - from) / width / PagesPerSecond;
        for (var progress = 0f; progress < 1f;)
        {
            progress = seconds > 0f ? MathF.Min(progress + Time.UnscaledDeltaTime / seconds, 1f) : 1f;
            X = Maths.Lerp(from, to, progress);
            PageSwitched?.Invoke();
            yield return null;
        }
    }

    void OnDragStarted()
    {
        if (moveToNearestAnchorStarted)
        {
            // A grab during the snap finishes it at once, so the new drag is measured from a whole
            // page.
            content.AnchoredPosition = targetPosition;
            StopAllRoutines();
            moveToNearestAnchorStarted = false;
        }
        (swipeTime, startPosition) = ((float)Time.Realtime, X);
    }

    void OnDragged(float delta)
    {
        if (moveToNearestAnchorStarted) return;

        X += X == InRange(X) ? delta : delta * OverpullShare;
        // Cut towards zero and negative for later pages; it serves only to notice that a page edge
        // was crossed, not as a page number.
        pageIndex = (int)(X / width);
        if (pageIndex == previousPageIndex) return;

        PageSwitched?.Invoke();
        previousPageIndex = pageIndex;
    }

    /// <summary>
    /// swipeTime holds the moment the drag began until here, where it becomes the drag's length.
    /// </summary>
    void OnDragEnded()
    {
        if (moveToNearestAnchorStarted) return;

        // A drag may begin and end within one frame.
        swipeTime = MathF.Max((float)Time.Realtime - swipeTime, Time.UnscaledDeltaTime);
        targetPosition = content.AnchoredPosition with { X = InRange(startPosition + CountTurnedPages() * width) };
        StartRoutine(MoveToNearestAnchor());
    }

    /// <summary>
    /// A positive result moves the content right, to earlier pages. Drags of 0.5 and 1.5 pages both
    /// turn one page, and 1.7 turns two, because each further page again needs more than a bare
    /// half. A short but fast swipe of 0.1 becomes 1.1 and turns one.
    /// </summary>
    int CountTurnedPages()
    {
        var distance = X - startPosition;
        var speed = distance / swipeTime;
        var pages = (inertion ? distance + speed * InertiaSeconds : distance) / width;
        if (swipesEnabled && MathF.Abs(pages) < TurnShare && MathF.Abs(speed) > SwipeSpeed) pages += MathF.Sign(speed);

        var (turned, left) = (0, MathF.Abs(pages));
        for (; left >= WholePageShare; left--) turned++;
        return MathF.Sign(pages) * (left > TurnShare ? turned + 1 : turned);
    }

    IEnumerator MoveToNearestAnchor()
    {
        moveToNearestAnchorStarted = true;
        var from = content.AnchoredPosition;
        for (var t = Time.UnscaledDeltaTime; t < 1f;)
        {
            yield return null;
            // With inertion the snap slows as it nears the page; the final speed is above 0 so
            // that t still reaches 1.
            var speed = inertion ? Maths.Lerp(SnapSpeed, FinalSnapSpeed, t) : SnapSpeed;
            t = MathF.Min(t + Time.UnscaledDeltaTime * speed, 1f);
            content.AnchoredPosition = Vector2.Lerp(from, targetPosition, t);
        }

        PageSwitched?.Invoke();
        moveToNearestAnchorStarted = false;
        if (sfx != "") SoundManager.Instance.PlaySfx(sfx);
    }
}
