/*
 * Tests sprites from their source to their mesh: library and template sprites, collections with
 * reference counts and platform variants, and sliced sprites. Most tests put a sprite on a scene
 * object, change its properties and read CachedMesh, which holds the vertices before the object's
 * transform. Collection supplies a fresh one-sprite collection for each use, so tests can alter
 * definitions and materials freely.
 */
using VantixTween;

namespace Vantix.Presentation.Tests;

public sealed class SpriteTests : TweenTest
{
    [EngineFact]
    public void ALibrarySpriteIsBuiltWithItsTemplateAndOutlivesIt()
    {
        Template.Register("Dot", () => new SceneObject().With(SpriteLibrary.Sprite("common/disc", new Vector2(40f), Color.Red)));
        var sprite = Template.Load("Dot").Instantiate<pxkSprite>();

        sprite.RunTween(new OpacityTo(0f, 0f));
        Tick(2);

        Assert.Equal(new(Vector3.Zero, new(40f, 40f, 0f)), Bounds.Around(sprite.CachedMesh.Vertices));
        // The opacity tween lowers alpha alone and leaves the red in place.
        Assert.All(sprite.CachedMesh.Colors.ToArray(), color => Assert.Equal(new(255, 0, 0, 0), color));
        Assert.Equal(1, sprite.Collection!.RetainCount);

        // Destroyed immediately so that the collection is released before the count is read. The
        // library keeps the collection even at a count of zero.
        sprite.SceneObject.DestroyImmediately();
        Assert.Same(sprite.Collection, SpriteLibrary.Collection("common"));
        Assert.Equal(0, sprite.Collection.RetainCount);
        Assert.Throws<ArgumentException>(() => SpriteLibrary.Sprite("common/nothing"));
    }

    [EngineFact]
    public void TheAtlasGetsDenserWhenTheWindowNeedsIt()
    {
        var camera = new SceneObject().AddComponent<Camera>();
        var texture = SpriteLibrary.Collection("common").materials[0].MainTexture!;
        var width = texture.Width;

        // Half the orthographic size shows everything twice as large, so the atlas must double in
        // resolution. The texture object stays the same, which is why the reference taken earlier
        // can be checked.
        camera.OrthographicSize /= 2f;
        Step();

        Assert.Equal(2 * width, texture.Width);
    }

    [EngineFact]
    public void OnlyRealChangesAreAnnounced()
    {
        var (sprite, changes) = (Thing.SceneObject.Add(SpriteLibrary.Sprite("common/disc")), 0);
        // Subscribed after the sprite is set up, so that its creation is not counted.
        sprite.SpriteChanged += _ => changes++;

        (sprite.spriteId, sprite.scale, sprite.FlipX) = (sprite.spriteId, Vector3.One, false);
        Assert.False(sprite.SetSprite("nothing"));
        Assert.Equal(("disc", 0), (sprite.CurrentSprite!.name, changes));

        (sprite.spriteId, sprite.FlipX) = (9999, true);
        // An id past the end is clamped to the last sprite, and flipping turns the x scale to -1.
        // Each counts as one change, whereas the repeated values and the unknown name above count
        // as none.
        Assert.Equal((sprite.Collection!.Count - 1, -1f, 2), (sprite.spriteId, sprite.scale.X, changes));
    }

    [EngineFact]
    public void AnotherCollectionIsShownEvenUnderTheSameId()
    {
        var (first, second) = (Collection(), Collection());
        // Three corners instead of four make it visible in the vertex count which collection was
        // built.
        second.spriteDefinitions[0].positions = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        var sprite = pxkSprite.AddComponent(Thing.SceneObject, first, 0);

        sprite.SetSprite(second, 0);

        Assert.Equal((3, 3), (sprite.CachedMesh.VertexCount, sprite.CachedMesh.Colors.Length));
        Assert.Same(second.materials[0], sprite.cachedRenderer.SharedMaterial);
        Assert.Equal((0, 1), (first.RetainCount, second.RetainCount));
    }

    /// <summary>
    /// Both dimensions count. At a height of 1920, a width of 1001 picks 4x and 1000 picks 2x, but
    /// 1001 by 1100 falls back to 2x.
    /// </summary>
    [EngineTheory]
    [InlineData(1001, 1920, "4x")]
    [InlineData(1000, 1920, "2x")]
    [InlineData(1001, 1100, "2x")]
    public void TheScreenChoosesTheVariant(int width, int height, string platform)
    {
        Host.Graphics.LayoutSize = (width, height);
        var variant = Collection();
        pxkSystem.inst.allResourceEntries[platform] = () => variant;

        var collection = new pxkSpriteCollectionData
        {
            hasPlatformData = true,
            spriteCollectionPlatforms = ["2x", "4x"],
            spriteCollectionPlatformGUIDs = ["2x", "4x"],
        };

        Assert.Same(variant, collection.inst);
    }

    [EngineFact]
    public void RunTimeTexturesGoToCopiesOfTheMaterialsAndEndWithTheCollection()
    {
        var collection = Collection();
        (collection.needMaterialInstance, collection.pngTextures) = (true, [new(ImageCodec.EncodePng(new(7, 5)))]);

        var copy = collection.FirstValidDefinition!.materialInst!;
        // The 7 pixel wide image goes to the copy, while the shared material keeps its 40 pixel
        // texture.
        Assert.Equal((7, 40), (copy.MainTexture!.Width, collection.materials[0].MainTexture!.Width));

        collection.DestroyImmediately();
        // The collection owns the copy and the decoded texture and destroys both, but the shared
        // material must survive.
        Assert.Equal((false, false, true), (copy.IsAlive(), copy.MainTexture.IsAlive(), collection.materials[0].IsAlive()));
    }

    [EngineFact]
    public void RoundShiftCancelsTheFractionsOfAllParents()
    {
        pxkBaseMesh.globalDisableRoundShift = false;
        var sprite = pxkSprite.AddComponent(new SceneObject(), Collection(), 0);
        sprite.isRoundShiftDisabled = false;
        sprite.Transform.SetParent(Thing);
        (Thing.LocalPosition, sprite.Transform.LocalPosition) = (new(1.25f, -0.25f, 0f), new(0.5f, 0f, 0f));

        Step();

        // The offsets add up to (1.75, -0.25), which is rounded down to (1, -1). The corner at
        // (-20, -10) therefore lands on (-19, -11), where rounding to nearest would give other
        // values.
        Assert.Equal(new(-19f, -11f, 0f), sprite.Transform.TransformPoint(sprite.CachedMesh.Vertices[0]));
    }

    [EngineTheory]
    [InlineData(pxkBaseSprite.Anchor.MiddleCenter, -25f, -25f)]
    [InlineData(pxkBaseSprite.Anchor.LowerRight, -51f, 0f)]
    [InlineData(pxkBaseSprite.Anchor.UpperLeft, 0f, -51f)]
    public void SlicingKeepsTheBordersAndStretchesTheRest(pxkBaseSprite.Anchor anchor, float x, float y)
    {
        pxkSliceBordersCollector.Instance.SetBorders([new("+unnamed", new(0.25f, 0.5f, 0.125f, 0.25f))]);
        var sprite = pxkBaseSprite.AddComponent<pxkSlicedSprite>(Thing.SceneObject, Collection(), 0);

        (sprite.dimensions, sprite.anchor, sprite.scale) = (new(51f), anchor, new(2f, 1f, 1f));

        // The mesh is a grid of four by four vertices, so these indices run from the lower left
        // corner to the upper right.
        int[] diagonal = [0, 5, 10, 15];
        // On the 40 by 20 sprite the borders are 5 left, 10 right, 10 below and 5 above. The x
        // scale of 2 doubles the horizontal ones, and the middle fills what remains. Centring 51
        // gives -25, not -25.5, which keeps the corner on a whole unit.
        Assert.Equal(
            [new(2f * x, y), new(2f * x + 10f, y + 10f), new(2f * x + 82f, y + 46f), new(2f * x + 102f, y + 51f)],
            diagonal.Select(i => sprite.CachedMesh.Vertices[i].XY()));
        Assert.Equal(
            [Vector2.Zero, new(0.125f, 0.5f), new(0.75f, 0.75f), Vector2.One],
            diagonal.Select(i => sprite.CachedMesh.UV[i]));
    }

    [EngineFact]
    public void ASlicedSpriteUpgradesReshapesAndDrivesItsCollider()
    {
        var sprite = Thing.SceneObject.Add(new pxkSlicedSprite
        {
            Collection = Collection(),
            legacyMode = true,
            scale = new(2f, 3f, 1f),
            BorderOnly = true,
            CreateBoxCollider = true,
        });
        // The old scale is folded into the dimensions, 40 * 2 by 20 * 3, and then reset to one.
        Assert.Equal((new Vector2(80f, 60f), Vector3.One), (sprite.dimensions, sprite.scale));
        // Eight border cells of six indices each; the middle cell is left out.
        Assert.Equal(48, sprite.CachedMesh.Triangles.Length);

        // Moving the left edge by -20 widens the sprite to 100 and shifts its centre by -10.
        // Raising the lower edge by 100 would exceed the height of 60, so that axis stays as it
        // was.
        sprite.ReshapeBounds(new(-20f, 100f, 0f), Vector3.Zero);

        Assert.Equal(new(-10f, 0f, 0f), Thing.Position);
        Assert.Equal(new(100f, 60f), sprite.GetComponent<BoxCollider2D>()!.Size);
    }

    /// <summary>One centred sprite of 40 by 20.</summary>
    static pxkSpriteCollectionData Collection() => pxkSpriteCollectionGenerator.CreateFromTexture(
        new(), new Texture2D(40, 20), pxkSpriteCollectionSize.Default, new(0f, 0f, 40f, 20f), new(20f, 10f))!;
}
