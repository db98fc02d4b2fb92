namespace Facetra.Engine;

/// <summary>
/// Why the game can't go on, in one plain sentence for the player. Raised in play by <see cref="Stop"/>, it passes the
/// guards that log a fault and go on: the frame ends there, and nothing more is written to the disk.
/// </summary>
public class RefusalException(string sentence) : Exception(sentence)
{
    /// <summary>The refusal that has stopped the game, which stays stopped; null while it plays.</summary>
    public static RefusalException? Stopping { get; private set; }

    /// <summary>Stops the game for good, and gives the refusal for the caller to throw.</summary>
    public static RefusalException Stop(string sentence) => Stopping ??= new RefusalException(sentence);

    /// <summary>A fault in a few words, to end a sentence for the player: its kind, and the first line of its message.</summary>
    public static string Describe(Exception fault)
    {
        var message = fault.Message.ReplaceLineEndings("\n").Split('\n')[0].Trim().TrimEnd('.');
        return $"{fault.GetType().Name}, {(message.Length > 0 ? message : "with no message")}.";
    }

    /// <summary>Throws the refusal that has stopped the game, if there is one.</summary>
    public static void ThrowIfStopped()
    {
        if (Stopping is { } refusal) throw refusal;
    }
}
