using System.Collections;
using Modules.General;
using VantixTween;

namespace Mosaikon;

// The first time that a pack is open, the list scrolls to it and its locks fall away.
public sealed partial class Gallery
{
    public const string LAST_OPEN_PACK_INDEX_KEY = "last_open_pack_index_key";

    const float PauseBeforeUnlocking = 1f;
    const float PauseBeforePack = 0.5f;
    const float ScrollToPackSeconds = 0.8f;
    const float UnlockBeat = 0.4f;

    /// <summary>The tiles after these are out of view, and open all together.</summary>
    const int TilesUnlockedInTurn = 4;

    readonly List<UnlockingPackInfo> unlockingPackInfos = [];
    Routine? openingPacks;

    /// <summary>While it is set, only the end of the unlocking turns touch back on.</summary>
    bool isNeedLockTouch;

    /// <summary>The key of the last pack whose unlocking the player has seen.</summary>
    public int LastOpenIndex
    {
        get => CustomPrefs.GetInt(LAST_OPEN_PACK_INDEX_KEY);
        set => CustomPrefs.SetInt(LAST_OPEN_PACK_INDEX_KEY, value);
    }

    void StartOpeningPacks()
    {
        isNeedLockTouch = true;
        StopRoutine(openingPacks);
        openingPacks = StartRoutine(OpenPackRoutine([.. unlockingPackInfos]));
    }

    /// <summary>Touch stays off between packs too: the settings would end the routine with open packs still locked.</summary>
    IEnumerator OpenPackRoutine(UnlockingPackInfo[] packs)
    {
        Game.Instance.ActiveTouch = false;
        yield return Wait.UnscaledSeconds(PauseBeforeUnlocking);

        foreach (var pack in packs)
        {
            yield return Wait.UnscaledSeconds(PauseBeforePack);
            if (pack.packButtons is [var first, ..]) ScrollTo(first);
            yield return Wait.UnscaledSeconds(UnlockBeat);

            foreach (var (index, tile) in pack.packButtons.Index())
            {
                tile.PlayUnlock();
                if (index < TilesUnlockedInTurn) yield return Wait.UnscaledSeconds(UnlockBeat);
            }
            LastOpenIndex++;
        }

        unlockingPackInfos.Clear();
        isNeedLockTouch = false;
        Game.Instance.ActiveTouch = true;
    }

    void ScrollTo(PreviewButton tile) => Content.RunTween(
        new PositionTo(new Vector3(ContentPositionFor(tile.GetScrollPositionY()), 0f), ScrollToPackSeconds, Space.Local));

    public sealed class UnlockingPackInfo
    {
        public PackCaption? packCaption;
        public readonly List<PreviewButton> packButtons = [];
    }
}
