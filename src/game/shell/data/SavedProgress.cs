using Modules.General;
using Mosaikon;
using Vantix.IO.StorageFiles;

namespace Facetra;

/// <summary>Keeps the three homes of progress in step: the counters, the state documents and the player record.</summary>
public static class SavedProgress
{
    /// <summary>
    /// Counts a solved puzzle and puts it on the disk. The counters go first: a kill may then cost the picture, which can be
    /// solved again, whereas a complete picture that was never counted would keep the last pack shut.
    /// </summary>
    public static void RecordCompletion(Data match, bool isHard)
    {
        var artwork = match.ArtworkData;
        if (!match.isRestarted)
        {
            StatisticsManager.Instance.ArtworksCompleteCount++;
            if (!artwork.IsPartOfBundle) StatisticsManager.Instance.NotBundleArtworksCompleteCount++;
        }
        CustomPrefs.Save();
        ArtworkStateData.SaveRefused();

        var state = artwork.CachedStateData;
        state.isComplete = true;
        state.isHardArtwork = isHard;
        state.Save();
        artwork.isNeedShowUnlockAnimation = true;

        Player.Instance.FinishedCount++;
        Player.Instance.Save();
    }

    /// <summary>
    /// Starts the game over: no preference, player file, state document or photo puzzle is left. Saving goes on as usual.
    /// </summary>
    public static void Wipe()
    {
        CustomPrefs.DeleteAll();
        StatisticsManager.Instance.SecondsInGame = 0f;

        Player.Instance.ResetToDefault();
        StorageFilesDataManager.Instance.UnloadAndDeleteAllFiles();
        Player.Instance.ResumeSaving();

        foreach (var artwork in ArtworksLibrary.Instance.AllArtworks)
        {
            ArtworkStateData.Delete(artwork.Name);
            artwork.CachedStateData = null;
        }
        PhotoArtwork.DeleteAll();
    }

    /// <summary>
    /// Stops the game before its window opens when a file of progress in the data folder can't be read: every one of them
    /// is read at some time, and one that is whole must not be taken for lost. The preferences can wait for their file.
    /// What is no plain file is damaged rather than unreadable, and is for its reader to keep aside.
    /// </summary>
    public static void CheckReadable(string folder)
    {
        string[] files;
        try
        {
            files = [.. Directory.EnumerateFiles(folder, "*.sav"), .. Directory.EnumerateFiles(folder, "*.bson")];
        }
        catch (Exception error) when (Disk.IsUnreadable(error))
        {
            throw Disk.Unreadable($"the data folder {folder}", error);
        }

        var unreadable = files.Where(IsUnreadable).ToArray();
        if (unreadable is [var one]) throw Disk.Unreadable(one);
        if (unreadable.Length > 1)
        {
            throw RefusalException.Stop(
                $"{App.ProductName} can't read its progress in the data folder {folder}: {unreadable.Length} of its files are not readable.");
        }
        WarnOfUnreadablePhotos(Path.Combine(folder, Path.GetDirectoryName(PhotoArtwork.PATH)!));
    }

    /// <summary>
    /// A photo puzzle is played once, as it is made, and its file is not read again; so one that can't be read is only
    /// told of, and left as it is.
    /// </summary>
    static void WarnOfUnreadablePhotos(string photos)
    {
        try
        {
            if (!Directory.Exists(photos)) return;

            foreach (var file in Directory.EnumerateFiles(photos).Where(IsUnreadable))
                Log.Warning($"The photo puzzle {file} can't be read. The game does not need it, and leaves it alone.");
        }
        catch (Exception error) when (Disk.IsUnreadable(error))
        {
            Log.Warning($"The photo puzzles in {photos} can't be read. The game does not need them, and leaves them alone.");
        }
    }

    static bool IsUnreadable(string file)
    {
        try
        {
            Disk.OpenRead(file).Dispose();
            return false;
        }
        catch (InvalidDataException)
        {
            return false;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            if (Disk.LimitIn(error) is not null) throw Disk.Unreadable(file, error); // No file could be opened.
            return Disk.IsUnreadable(error);
        }
    }

    /// <summary>Raises the counters to what the documents prove, in case the preferences were lost or not saved.</summary>
    internal static void CatchUpCounters(ArtworksLibrary library)
    {
        var statistics = StatisticsManager.Instance;
        var complete = library.CountCompleteArtworks();
        if (statistics.NotBundleArtworksCompleteCount < complete) statistics.NotBundleArtworksCompleteCount = complete;

        // A tutorial puzzle that is due but already solved would be shown for ever.
        complete = Math.Max(complete, library.CountPassedTutorials());
        if (statistics.ArtworksCompleteCount < complete) statistics.ArtworksCompleteCount = complete;
    }
}
