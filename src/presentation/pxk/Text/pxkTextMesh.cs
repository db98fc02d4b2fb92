/*
 * Holds the public face of a text: reads go straight to the data object, and writes go through
 * Edited, which queues the text with the update manager before handing out the data. The queue
 * later calls the commit, which rebuilds the mesh and clears the flags. Nothing is queued before
 * creation, because OnCreate asks for a full rebuild itself. The material is handled apart from
 * the mesh and is changed at once.
 */
using Modules.General;

namespace Vantix.Presentation;

/// <summary>A text in a bitmap font. Setters only mark it; the mesh is rebuilt once, late in the frame.</summary>
public partial class pxkTextMesh : pxkBaseMesh, ILayoutCellHandler, ISpriteCollectionForceBuild
{
    /// <summary>
    /// Anything but UpdateNone means that a rebuild is pending and the text has already been queued
    /// for it.
    /// </summary>
    UpdateFlags updateFlags;

    [Flags]
    public enum UpdateFlags { UpdateNone = 0, UpdateAll = 1 }

    /// <summary>
    /// A value written straight to this object does not queue a rebuild; the properties below do.
    /// </summary>
    public pxkTextMeshData Data { get; } = new();

    /// <summary>The font that the text was created with.</summary>
    public pxkFontData? DefaultFontData { get; private set; }

    public pxkFontData? FontInst => Data.FontInst;
    public pxkColoredText FormattedText => Data.FormattedText;
    public Bounds CurrentMeshBounds => Data.EstimatedMeshBounds;

    public pxkFontData? font
    {
        get => Data.Font;
        set
        {
            // The font has to be stored first, since UpdateMaterial reads the material from the
            // font in the data.
            Edited.Font = value;
            UpdateMaterial();
        }
    }

    /// <summary>
    /// These setters mark the text even when the value is the same; those that use EditedIf leave
    /// it alone then.
    /// </summary>
    public string text { get => Data.Text; set => Edited.Text = value; }
    public Color color { get => Data.color; set => Edited.color = value; }
    public Color color2 { get => Data.color2; set => Edited.color2 = value; }
    public Color colorS { get => Data.colorS; set => Edited.colorS = value; }
    public bool useGradient { get => Data.useGradient; set => Edited.useGradient = value; }
    public bool kerning { get => Data.kerning; set => Edited.kerning = value; }
    public int textureGradient { get => Data.TextureGradient; set => Edited.TextureGradient = value; }
    public TextAnchor anchor { get => Data.anchor; set => Edited.anchor = value; }
    public Vector3 scale { get => Data.UserScale; set => Edited.UserScale = value; }

    public float Spacing { get => Data.Spacing; set => EditedIf(value != Spacing)?.Spacing = value; }
    public float LineSpacing { get => Data.LineSpacing; set => EditedIf(value != LineSpacing)?.LineSpacing = value; }
    public float MaxTextLength { get => Data.MaxTextLength; set => EditedIf(value != MaxTextLength)?.MaxTextLength = value; }
    public float MaxTextHeight { get => Data.MaxTextHeight; set => EditedIf(value != MaxTextHeight)?.MaxTextHeight = value; }
    public LineBreakMode BreakMode { get => Data.BreakMode; set => EditedIf(value != BreakMode)?.BreakMode = value; }

    public bool ShouldScaleInCellSize
    {
        get => Data.ShouldScaleInCellSize;
        set => EditedIf(value != ShouldScaleInCellSize)?.ShouldScaleInCellSize = value;
    }

    public bool DisableNumberGrouping
    {
        get => Data.DisableNumberGrouping;
        set => EditedIf(value != DisableNumberGrouping)?.DisableNumberGrouping = value;
    }

    public bool UseShortNumbers
    {
        get => Data.UseShortNumbers;
        set => EditedIf(value != UseShortNumbers)?.UseShortNumbers = value;
    }

    /// <summary>
    /// Kept in the data, where the rebuild reads it to adjust the bounds. Setting it does not queue
    /// a rebuild.
    /// </summary>
    protected override int renderLayer { get => Data.renderLayer; set => Data.renderLayer = value; }

    /// <summary>The data, for a change that the mesh has to follow.</summary>
    pxkTextMeshData Edited
    {
        // Reading this has a side effect, so getters use Data instead. Queueing ahead of the write
        // is fine, because the mesh is built only at a later flush.
        get
        {
            SetNeedUpdate(UpdateFlags.UpdateAll);
            return Data;
        }
    }

    public Bounds GetEstimatedMeshBoundsForString(string str) => Data.GetEstimatedMeshBoundsForString(str);

    public void SetNeedUpdate(UpdateFlags flags)
    {
        if (!isCreated) return; // Creation builds everything.

        // Only the first change since the last commit queues the text, so three setters in a row
        // add one entry. The test must come before the flags are merged.
        if (updateFlags == UpdateFlags.UpdateNone) pxkUpdateManager.QueueCommit(this);
        updateFlags |= flags;
    }

    public void RebuildAll()
    {
        UpdateMaterial();
        SetNeedUpdate(UpdateFlags.UpdateAll);
    }

    public virtual void ForceBuild() => RebuildAll();

    /// <summary>
    /// A text without a font, or whose font has no collection, answers true for any collection.
    /// </summary>
    public virtual bool UsesSpriteCollection(pxkSpriteCollectionData spriteCollection) =>
        font?.spriteCollection is not { } own || own == spriteCollection;

    public void UpdateMaterial()
    {
        // Without a font instance the old material stays. The rebuild calls this again if the
        // renderer still has none by then.
        if (IsAttached && FontInst is { } instance) ShowMaterial(instance.materialInst);
    }

    /// <summary>Scales the text so that it looks as large as in the view that its font was drawn for.</summary>
    public void MakePixelPerfect()
    {
        if (FontInst is not { } instance) return;

        if (instance.version <= 0) CustomDebug.LogError("Need to rebuild font.");
        var size = pxkPixelPerfectHelper.GetScale(SceneObject, instance.invOrthoSize, instance.halfTargetHeight);
        // Each axis keeps its sign, so mirrored text stays mirrored: a size of 0.5 turns (-2, 1,
        // 1) into (-0.5, 0.5, 0.5).
        scale = Vector3.CopySign(new(size), scale);
    }

    public virtual void RepositionForCell(LayoutCellInfo info)
    {
        (MaxTextLength, MaxTextHeight) = (info.cellRect.Width, info.cellRect.Height);
        // The cell's size has become the limit for fitting. Anchors not listed here, such as
        // corners, centre the text.
        anchor = info.anchor switch
        {
            AnchorType.Top => TextAnchor.UpperCenter,
            AnchorType.Bottom => TextAnchor.LowerCenter,
            AnchorType.Left => TextAnchor.MiddleLeft,
            AnchorType.Right => TextAnchor.MiddleRight,
            _ => TextAnchor.MiddleCenter,
        };
        Transform.LocalPosition = info.MoveToAnchor(Transform.LocalPosition);
    }

    protected override void OnCreate()
    {
        // The base call sets isCreated. Before it, SetNeedUpdate returns at once and the rebuild
        // asked for below would be lost.
        base.OnCreate();
        DefaultFontData = font;
        RebuildAll();
    }

    /// <summary>
    /// The shift is baked into the vertices by Snapped, so a new shift needs a new mesh.
    /// </summary>
    protected override void RoundShiftChanged() => SetNeedUpdate(UpdateFlags.UpdateAll);

    pxkTextMeshData? EditedIf(bool isChanged) => isChanged ? Edited : null;
}
