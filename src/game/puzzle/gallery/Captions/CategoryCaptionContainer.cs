/*
 * Instantiates the list's top caption from its template under a given parent, and changes its
 * wording by handing a localization key to the template's text.
 */
using Vantix.Presentation;

namespace Mosaikon;

/// <summary>The caption at the top of the list.</summary>
public sealed class CategoryCaptionContainer : Component
{
    public const string TemplatePath = "Gallery/CategoryCaption";

    internal Localized _caption = null!;

    public static CategoryCaptionContainer Create(Transform parent) =>
        Template.Load(TemplatePath).Instantiate<CategoryCaptionContainer>(parent);

    public void SetLocalizationKey(string key) => _caption.LocalizationKey = key;
}
