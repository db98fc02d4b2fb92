/*
 * Tries widgets on small scenes built by hand, since no screen of the game can be opened to reach
 * them. One test resizes a rectangle and reads what its scalers derive from it, one switches a
 * screen off and on around a label that waits for its value, and one follows a hint through a full
 * showing. The label test registers the game's resources itself, while the hint test boots the
 * game.
 */
using Mosaikon;
using Vantix.Presentation;

namespace Facetra.Tests;

/// <summary>The widgets that no screen carries yet.</summary>
public sealed class SpareWidgetTests : GameTest
{
    [EngineFact]
    public void ScalersFollowTheirRectangle()
    {
        var (sprite, sliced) = (SpriteLibrary.Sprite("common/disc"), SpriteLibrary.Sliced("common/panel", Vector2.One));
        var (box, collider, insets) = (new SceneObject().Transform, new BoxCollider2D(), new BoxCollider2dScaler { Left = 30f });
        var inner = new SceneObject("Inner", UiRect.Stretched()).With(sliced, new SlicedScaler());
        var outer = new SceneObject("Outer", new UiRect()).WithChildren(inner).With(
            sprite, new SpriteScaler(), collider, insets, new BoxScaler { Box = box },
            new RectObjectScaler { referenceSize = new(50f) });
        sliced.scale = new(2f);

        outer.Rect.Size = new(200f, 100f);
        insets.Top = 10f;

        // No step runs between the changes and these checks, so the scalers must have answered
        // already.
        Near.Equal(new(200f, 100f), sprite.GetBounds().Size.XY());
        // The sliced sprite is drawn at scale 2, so its dimensions are half of the rectangle.
        Assert.Equal(new(100f, 50f), sliced.dimensions);
        // The object scaler divides by its reference size: 200 / 50 = 4 and 100 / 50 = 2.
        Assert.Equal((new(200f, 100f, 1f), new(4f, 2f, 0f)), (box.LocalScale, outer.Transform.LocalScale));
        // An inset of 30 on the left and 10 at the top shrinks the collider to 170 by 90 and moves
        // its centre by half of each, 15 right and 5 down.
        Assert.Equal((new(170f, 90f), new(15f, -5f)), (collider.Size, collider.Offset));
    }

    [EngineFact]
    public void TheSpinnerFillsTheGapUntilTheValueComes()
    {
        Registry.RegisterAll();
        var label = Label();
        var widget = new TextLabelWithWaiter { textLabel = label, waiterAnchor = new SceneObject("Anchor", new UiRect()).Rect };
        var screen = new SceneObject("Screen", new UiRect()).WithChildren(label.SceneObject).With(widget);

        screen.SetActive(false);
        widget.SetLabel(null, "Buy for {0}", 5);
        Assert.Null(Spinner());
        screen.SetActive(true);
        // The missing value is held open by five non-breaking spaces, and the spinner must match
        // their place and width.
        var gap = label.GetStringRectInText(new('\u00A0', 5));
        Assert.Equal((gap.Center, gap.Width), (Spinner()!.Transform.Position.XY(), Spinner()!.Width));

        screen.SetActive(false);
        widget.SetLabel("", "Buy for {0}", 5);
        // Both calls come while the screen is off, and only the later one may show when it
        // returns.
        widget.SetLabel("$1", "Buy for {0}", 5);
        screen.SetActive(true);
        Step();
        Assert.Equal(("Buy for $1", null), (label.Text, Spinner()));

        // Inactive children are searched too, so a null means that no spinner exists, not that it
        // is hidden.
        ButtonWaiter? Spinner() => screen.GetComponentInChildren<ButtonWaiter>(includeInactive: true);
    }

    [EngineFact]
    public void TheHintOpensStaysAndLeavesAndItsCallbackMayShowTheNext()
    {
        Boot();
        Step(3);
        LocalizationCatalog.Instance.SetEntry("Hint", "en", new("Hello"));
        var (label, back) = (Label(), SpriteLibrary.Sliced("common/panel", new(100f)));
        var hint = new GemsHint { _back = back, _textLabel = label, _localiser = label.SceneObject.AddComponent<Localized>() };
        var rect = new SceneObject("Hint", new UiRect { AnchoredPosition = new(-880f, 40f) }).With(back, hint).Rect;
        var leftAt = Vector2.Zero;

        hint.Show("Hint", stayFor: 1f, () =>
        {
            // The position is noted before the hint is shown again, so it is the place where the
            // first showing ended. Its Y of 40 keeps it different from the zero that means "not
            // yet".
            leftAt = rect.AnchoredPosition;
            hint.AnimateIn();
        });
        Step(14);
        // The hint is still narrow and its words invisible here, because it opens only after it
        // has begun to slide in.
        Assert.Equal((GemsHint.W_MIN, 0f), (back.dimensions.X, label.Color.A));

        StepSeconds(1.2f);
        Assert.Equal((new(0f, 40f), GemsHint.W_MAX), (rect.AnchoredPosition, back.dimensions.X));
        Assert.Equal(("Hello", 1f), (label.Text, label.Color.A));

        StepUntil(() => leftAt != Vector2.Zero, seconds: 0.7f);
        Near.Equal(new(540f, 40f), leftAt);
        StepUntil(() => back.dimensions.X > 800f, seconds: 0.6f);
    }

    static TextLabel Label() => new SceneObject("Label", new UiRect()).Add(
        new TextLabel { Font = Resources.Require<Font>("Fonts/PT_Sans-Regular"), FontSize = 40 });
}
