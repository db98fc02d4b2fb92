namespace Facetra.Engine;

/// <summary>
/// How the saving of the player's progress fares, so that the game can tell the player: at once when the disk refuses a
/// save, and again once every refused save has got through. Until then, the refused files are tried again every few
/// seconds, as a pause would try them: the player who frees room on the disk should not have to do more.
/// </summary>
public static class SaveReport
{
    /// <summary>Often enough that freed room is used within seconds; seldom enough that a full disk costs nothing.</summary>
    const int StepsBetweenTries = 5 * Time.StepsPerSecond;

    static readonly Lock Gate = new();
    static readonly Dictionary<string, Action> Refused = [];
    static Exception? failure;
    static bool hasSucceeded;
    static bool isTroubled;
    static int nextTry;

    /// <param name="tryAgain">
    /// Saves the file again, as a pause would; null when it is not tried again. Until it gets through, the file stays
    /// refused.
    /// </param>
    public static void Failed(string file, Exception error, Action? tryAgain)
    {
        lock (Gate)
        {
            if (tryAgain is not null)
            {
                if (Refused.Count == 0) nextTry = Time.FrameCount + StepsBetweenTries;
                Refused[file] = tryAgain;
            }
            failure ??= error;
        }
    }

    /// <summary>
    /// Logs why a save failed, as a warning for the terminal to show, or an error. Once the player has been told, and until
    /// all is saved again, the same refusals come at every try: they are only noted in the log, at the level of news.
    /// </summary>
    public static void LogFailure(string message, LogLevel level = LogLevel.Warning)
    {
        bool isTold;
        lock (Gate) isTold = isTroubled;

        Log.Write(isTold ? LogLevel.Info : level, message);
    }

    public static void Succeeded(string file)
    {
        lock (Gate)
        {
            Refused.Remove(file);
            hasSucceeded = true;
        }
    }

    /// <summary>Tries the refused files again once their time has come. Each step asks; when all is saved, nothing is done.</summary>
    public static void TryAgainWhenDue()
    {
        Action[] tries;
        lock (Gate)
        {
            if (Refused.Count == 0 || Time.FrameCount < nextTry) return;

            nextTry = Time.FrameCount + StepsBetweenTries;
            tries = [.. Refused.Values.Distinct()]; // Files that are saved together are tried together.
        }
        foreach (var again in tries) Log.Guard(again);
    }

    /// <summary>
    /// What the player has not been told yet: the first failure after all was well, or that every save has got through
    /// again. Null when there is nothing new.
    /// </summary>
    public static SaveNews? Look()
    {
        lock (Gate)
        {
            if (failure is { } error)
            {
                (failure, hasSucceeded) = (null, false);
                if (isTroubled) return null;

                isTroubled = true;
                return new(error);
            }
            if (!isTroubled || !hasSucceeded || Refused.Count > 0) return null;

            isTroubled = false;
            return new(null);
        }
    }
}

/// <summary>A save failed with <paramref name="Error"/>, or, when that is null, all is saved again.</summary>
public sealed record SaveNews(Exception? Error);
