/*
 * Keeps a tile's badges in step with its artwork's state. UpdateData runs at the end of
 * SetArtworkData and again once an unlocked number has faded in; it adds or drops the new badge,
 * and opens artworks that ask a favour. The video and social badges come from their own setters.
 */
using VantixTween;

namespace Mosaikon;

// The small badges on a tile's rim.
public sealed partial class PreviewButton
{
    const float LabelGrowSeconds = 0.3f;

    public static readonly Vector3 NEW_LABEL_POS = new(-181f, 173f, 0f);
    public static readonly Vector3 BASIC_LABEL_POS = new(176f, -176f, 0f);

    SceneObject? _socialLinkLabel;
    SceneObject? _newLabel;
    VideoLabel? _videoLabel;

    /// <summary>Brings the badges up to date. An artwork that asks a favour is simply opened.</summary>
    public void UpdateData(bool isOpen, bool isImmedeately)
    {
        // The lock test binds tighter than the or: a locked tile goes on only if its artwork is
        // open already, so a favour does not open inside a locked pack.
        if (_data is not { ArtworkData: var artwork, ArtworkStateData: var state } || _isLocked && !state.IsOpen) return;

        if (AsksFavour(artwork))
        {
            state.IsOpen = true;
            Discard(ref _socialLinkLabel);
            _videoLabel?.SceneObject.Destroy();
            _videoLabel = null;
        }

        if (state is { IsOpen: true, isComplete: false, isNew: true }) _newLabel ??= Spawn(TilePaths.NewLabel, NEW_LABEL_POS);
        else Discard(ref _newLabel);
    }

    public void SetVideoLabel(ArtworkData artwork, bool isImmideately)
    {
        // A badge that exists is kept, and only its counter is set again.
        _videoLabel ??= CreateLabel(TilePaths.VideoLabel, isImmideately).GetComponent<VideoLabel>()!;
        _videoLabel.SetCounter(artwork.Cost, artwork);
    }

    public void SetSocialLink(bool isImmideately) => _socialLinkLabel ??= CreateLabel(TilePaths.SocialLabel, isImmideately);

    SceneObject CreateLabel(string path, bool isImmediate)
    {
        var label = Spawn(path, BASIC_LABEL_POS);
        if (isImmediate) return label;

        label.Transform.LocalScale = Vector3.Zero;
        label.Transform.RunTween(new ScaleTo(1f, LabelGrowSeconds));
        return label;
    }
}
