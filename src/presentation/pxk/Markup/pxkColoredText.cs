/*
 * Holds the shown characters apart from the commands, which are keyed by character index. The
 * constructor first turns tags into caret commands, then takes those out of the text. Insert and
 * Remove must therefore change the text and splice the commands together, or colours would start
 * at the wrong characters.
 */
using System.Text;
using Modules.General;

namespace Vantix.Presentation;

/// <summary>The characters that a text shows, and the colour commands between them, which follow as it is edited.</summary>
public sealed partial class pxkColoredText
{
    readonly StringBuilder text;
    readonly ColorCommandSet commandSet;

    public pxkColoredText(string source, Color defaultColor) =>
        text = RemoveColorCommands(Colorize(source, defaultColor), out commandSet);

    public int Length => text.Length;
    public char this[int index] { get => text[index]; set => text[index] = value; }

    /// <summary>
    /// A command left at the old end, as by a closing tag, takes effect on the first character
    /// added.
    /// </summary>
    public void Append(string value) => text.Append(value);
    public void Replace(char oldChar, char newChar) => text.Replace(oldChar, newChar);

    public void Insert(int index, string value)
    {
        text.Insert(index, value);
        // A command at the index itself moves along with its character, so the inserted text keeps
        // the look before it.
        commandSet.Splice(index, removed: 0, value.Length);
    }

    public void Remove(int start, int count)
    {
        text.Remove(start, count);
        commandSet.Splice(start, count, inserted: 0);
    }

    public int IndexOf(char character, int start = 0)
    {
        for (var i = start; i < text.Length; i++)
            if (text[i] == character) return i;
        return -1;
    }

    /// <summary>Shortens the long numbers. The commands stay at their indices.</summary>
    public void ApplyShortNumber()
    {
        var shortened = ToString().GetShortNumberForm();
        text.Clear().Append(shortened);
    }

    public void ApplyColorCommand(ref pxkTextGeomGen.InlineStyler styler, int index) => commandSet[index]?.Apply(ref styler);

    public override string ToString() => text.ToString();

    /// <summary>Commands by the index of the character that they stand before, one for each.</summary>
    public sealed class ColorCommandSet
    {
        Dictionary<int, ColorCommand>? colorCommands;

        public ColorCommand? this[int index] => colorCommands?.GetValueOrDefault(index);

        /// <summary>
        /// The last command at an index wins, so a tag that opens the text replaces the default
        /// colour put before it.
        /// </summary>
        public void Add(int index, ColorCommand command) => (colorCommands ??= [])[index] = command;

        /// <summary>
        /// Commands inside the removed range are dropped and later ones shift. Removing 2
        /// characters at 3 keeps a command at 2, drops one at 4 and moves one at 5 to 3.
        /// </summary>
        internal void Splice(int start, int removed, int inserted) => colorCommands = colorCommands?
            .Where(pair => pair.Key < start || pair.Key >= start + removed)
            .ToDictionary(pair => pair.Key < start ? pair.Key : pair.Key - removed + inserted, pair => pair.Value);
    }
}
