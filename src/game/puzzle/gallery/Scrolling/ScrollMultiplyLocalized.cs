/*
 * Rebuilds a scroll view's rows from one localized text whenever the language changes. The text is
 * split into rows, FillRow cuts each row into words and links, and CreateLabel makes a measured
 * label for either. In the scrolling type, SetScrollMetrics then sizes the content by the number
 * of rows, so it must run after they are all in groups.
 */
using Modules.General;
using Mosaikon;
using Vantix.Presentation;

namespace Facetra;

/// <summary>
/// Fills a scroll view with the rows of one text. In a row, words and links take turns:
/// <c>Read &lt;link&gt;address&lt;url&gt;the terms&lt;link&gt; first.&lt;next&gt;Second row</c>.
/// </summary>
public sealed class ScrollMultiplyLocalized : MultiplyLocalized
{
    public const float TOP_OFFSET = 100f;
    public const float BOTTOM_OFFSET = 200f;

    const string LinkSeparator = "<link>";
    const string UrlSeparator = "<url>";
    const float RowWidth = 1080f;
    const float RowDepth = -7f;

    public float topOffset = TOP_OFFSET;
    public float bottomOffset;
    public LocalizedMultiplyType localizedMultiplyType;
    public ScrollView scrollView = null!;
    public Font? font;
    public int fontSize = 36;
    public Color textColor = Color.Black;
    public Color linkColor = Look.Colors.Accent;

    public List<HorizontalLayout> groups { get; } = [];
    public int currentLinkIndex { get; private set; }

    bool Scrolls => localizedMultiplyType != LocalizedMultiplyType.NoneScroll;

    public override void OnChangeLanguage(LocalizationCatalog catalog)
    {
        Initialize();
        // Without an entry for the text, the rows of the previous language stay.
        if (FindEntry(catalog) is not var (text, _)) return;

        currentLinkIndex = 0;
        scrollView.Content.DestroyChildren();
        groups.Clear();
        foreach (var row in Split(text).Where(row => row != "")) FillRow(CreateRow(), row);
        if (Scrolls) SetScrollMetrics();
    }

    Transform CreateRow()
    {
        var layout = new HorizontalLayout { ChildAlignment = Scrolls ? Anchor.TopLeft : Anchor.Center };
        Ui.Node("Raw", RowWidth, fontSize).With(layout).AtDepth(RowDepth)
            .Transform.SetParent(scrollView.Content, keepWorldPlacement: false);
        groups.Add(layout);
        return layout.Transform;
    }

    void FillRow(Transform row, string text)
    {
        foreach (var (index, part) in text.Split(LinkSeparator).Index())
        {
            // Pieces between two link marks have odd indices. A row that starts with a link yields
            // an empty piece 0, which is skipped but keeps the count right.
            if (int.IsOddInteger(index)) CreateLink(row, part.Split(UrlSeparator));
            else if (part != "") CreateLabel(row, part, textColor);
        }
    }

    void CreateLink(Transform row, string[] pieces)
    {
        if (pieces.Length < 2) CustomDebug.LogError("URL is empty");

        // The last piece is the label and the one before it the address. Without an address the
        // link is still shown, with an empty URL.
        var button = new HyperlinkButton { DisableSfx = true, URL = pieces is [.., var address, _] ? address : "" };
        CreateLabel(row, pieces[^1], linkColor).With(new RectCollider2D(), button);
        currentLinkIndex++;
    }

    SceneObject CreateLabel(Transform row, string text, Color color)
    {
        var label = Ui.Node("l").Add(new TextLabel { FontSize = fontSize, Font = font, Color = color, Text = text });
        // The size is read on the next line, so the text must be laid out now.
        label.ForceRebuildAndUpdate();
        label.SceneObject.Rect.Size = label.Size;
        label.Transform.SetParent(row, keepWorldPlacement: false);
        return label.SceneObject;
    }

    void SetScrollMetrics()
    {
        var (view, textHeight) = (scrollView.SceneObject.Rect, fontSize * groups.Count);
        view.OffsetMax = new(0f, topOffset);
        view.OffsetMin = new(0f, -bottomOffset);
        // Ten rows at size 36 with a topOffset of 100 give 360 + 100 + 100 + 200 = 760.
        // bottomOffset moves the view's lower edge and does not count here.
        scrollView.Content.Size = new(0f, textHeight + MathF.Abs(topOffset) + TOP_OFFSET + BOTTOM_OFFSET);
        scrollView.Content.LocalPosition = new(0f, -textHeight / 2f, 0f);
    }
}
