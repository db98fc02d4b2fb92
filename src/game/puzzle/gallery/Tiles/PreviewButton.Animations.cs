/*
 * Plays two one-off sequences on a tile: a lock that fades and gives way to a number, and a
 * finished picture that shrinks into place with an effect, a chime and a wave. PlayUnlock is the
 * public entry, while ShowPicture calls PlayFirstAppearance when the artwork still awaits its
 * unlock animation. Each sequence keeps its effect object in a field, so that the handlers hooked
 * up in OnCreate can remove it early.
 */
using VantixTween;

namespace Mosaikon;

// The two moments of a tile: its lock falls away, and its picture is first shown.
public sealed partial class PreviewButton
{
    const float UnlockFadeSeconds = 0.3f;
    const float AppearDelay = 0.4f;
    const float AppearScale = 1.5f;
    const float AppearSeconds = 1f;
    const float SparkleAfterglow = 1.5f;
    const float ChimeVolume = 0.3f;

    static readonly string[] Chimes = ["Audio/SFX/gallery_1", "Audio/SFX/gallery_2"];

    internal Curve artworkAppearScale = Curve.Linear;

    SceneObject? galleryEffect;
    SceneObject? idleEffect;

    public void PlayUnlock()
    {
        // Cleared even if the next line returns, so that taps start the puzzle and UpdateData no
        // longer stops at the lock.
        _isLocked = false;
        if (_data is not { ArtworkStateData.isComplete: false } || !lockedSprite.IsAlive()) return;

        lockedSprite.RunTween(new Sequence(new OpacityTo(0f, UnlockFadeSeconds), new InvokeAction(() =>
        {
            lockedSprite.SceneObject.Destroy();
            galleryEffect = Spawn(Effects.TileUnlocked);
            // The callback comes when the first digit has faded in, so the new badge follows the
            // number.
            CreateNumber().ShowNumbers(_data.ArtworkData.indexInGallery, UnlockFadeSeconds, () => UpdateData(false, false));
        })));
    }

    void PlayFirstAppearance(Puzzle picture)
    {
        picture.Material = new(picture.Material); // Its wave must not run over the other tiles.
        picture.Transform.LocalScale = new(AppearScale);
        picture.MeshRenderer.Enabled = false;

        picture.Transform.RunTween(new Sequence(
            new Delay(AppearDelay),
            new InvokeAction(() => Reveal(picture)),
            new ScaleTo(1f, AppearSeconds).Eased(artworkAppearScale),
            new InvokeAction(() => Wave(picture)),
            new Delay(SparkleAfterglow),
            new InvokeAction(DestroyIdleEffect)));
    }

    void Reveal(Puzzle picture)
    {
        idleEffect = Spawn(Effects.TileFilled);
        SoundManager.Instance.PlaySfx(Chimes[Help.Random.Next(Chimes.Length)], volume: ChimeVolume);
        picture.Fill(isCalculated: false);
    }

    /// <summary>By now the gallery may be hidden behind the settings.</summary>
    static void Wave(Puzzle picture)
    {
        if (picture.IsActiveAndEnabled) picture.InvokeWave(0);
    }

    void DestroyIdleEffect() => Discard(ref idleEffect);
    void DestroyGalleryEffect() => Discard(ref galleryEffect);

    /// <summary>
    /// Clearing the field as well lets a later ??= spawn the part again.
    /// </summary>
    static void Discard(ref SceneObject? part)
    {
        if (part.IsAlive()) part.Destroy();
        part = null;
    }
}
