using System.Globalization;
using Vantix.Presentation;
using VantixTween;

namespace Mosaikon;

/// <summary>A tile's number, in digit sprites.</summary>
public sealed class PreviewNumber : Component
{
    // The row shares its whole width out among the digits; these pull them back together.
    const float TwoDigitSpacing = -350f;
    const float ThreeDigitSpacing = -313f;

    internal List<pxkSprite> numberSprites = [];
    internal HorizontalLayout horizontalLayout = null!;

    public void SetNumber(int number)
    {
        var digits = number.ToString(CultureInfo.InvariantCulture);
        for (var i = 0; i < Math.Min(digits.Length, numberSprites.Count); i++)
        {
            numberSprites[i].SetSprite(digits[i..(i + 1)]);
            numberSprites[i].SceneObject.SetActive(true);
        }
        horizontalLayout.Spacing = digits.Length switch { 2 => TwoDigitSpacing, 3 => ThreeDigitSpacing, _ => 0f };
    }

    /// <summary>Fades the number in, and calls back once.</summary>
    public void ShowNumbers(int galleryNumber, float duration, Action? callback)
    {
        SetNumber(galleryNumber);
        foreach (var digit in numberSprites.Where(digit => digit.IsActiveAndEnabled))
        {
            var alpha = digit.color.A;
            digit.color = digit.color.WithAlpha(0f);
            digit.RunTween(new Sequence(new OpacityTo(alpha, duration), new InvokeAction(callback)));
            callback = null;
        }
    }
}
