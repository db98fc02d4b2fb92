namespace Facetra.Engine;

/// <summary>
/// How the saving of the player's progress fares, so that the game can tell the player: at once when the disk refuses a
/// save, and again once every refused save has got through.
/// </summary>
public static class SaveReport
{
    static readonly Lock Gate = new();
    static readonly HashSet<string> Refused = [];
    static Exception? failure;
    static bool hasSucceeded;
    static bool isTroubled;

    /// <param name="isTriedAgain">The file will be saved again, and stays refused until it is.</param>
    public static void Failed(string file, Exception error, bool isTriedAgain = true)
    {
        lock (Gate)
        {
            if (isTriedAgain) Refused.Add(file);
            failure ??= error;
        }
    }

    public static void Succeeded(string file)
    {
        lock (Gate)
        {
            Refused.Remove(file);
            hasSucceeded = true;
        }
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
