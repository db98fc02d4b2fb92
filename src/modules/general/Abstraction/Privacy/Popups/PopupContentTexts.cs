/*
 * Holds four texts that change only through UpdateAll: each With method hands it one new text and
 * the three current ones. As the same object comes back, everyone who holds it sees the change,
 * and nothing here raises an event to tell them.
 */
namespace Modules.General.Abstraction.Privacy;

/// <summary>The texts of a popup with two buttons. The With methods change this object, and return it for chaining.</summary>
public sealed class PopupContentTexts(string header, string message, string first, string second)
{
    public PopupContentTexts() : this("", "", "", "") { }

    public string Header { get; private set; } = header;
    public string Message { get; private set; } = message;
    public string FirstButtonText { get; private set; } = first;
    public string SecondButtonText { get; private set; } = second;

    public PopupContentTexts WithHeader(string text) => UpdateAll(text, Message, FirstButtonText, SecondButtonText);
    public PopupContentTexts WithMessage(string text) => UpdateAll(Header, text, FirstButtonText, SecondButtonText);
    public PopupContentTexts WithFirstButtonText(string text) => UpdateAll(Header, Message, text, SecondButtonText);
    public PopupContentTexts WithSecondButtonText(string text) => UpdateAll(Header, Message, FirstButtonText, text);

    /// <summary>
    /// Replaces all four texts at once. After WithHeader("A") on ("H", "M", "1", "2") the object
    /// holds ("A", "M", "1", "2").
    /// </summary>
    public PopupContentTexts UpdateAll(string header, string message, string first, string second)
    {
        (Header, Message, FirstButtonText, SecondButtonText) = (header, message, first, second);
        return this;
    }
}
