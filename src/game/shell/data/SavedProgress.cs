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

    /// <summary>Starts the game over: no preference, player file or state document is left. Saving goes on as usual.</summary>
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
