/*
 * Checks which material a label draws with. Alpha lives in the material's _AlphaColor, not in the
 * mesh, so opaque labels can share a material while a faded one needs its own, and a fade leaves
 * the mesh alone. The other tests change the font or repack its texture, and measure what a colour
 * change allocates.
 */
namespace Vantix.Presentation.Tests;

public sealed class TextMaterialTests : LabelTest
{
    const string Alpha = "_AlphaColor";

    [EngineTheory]
    [InlineData(0.5f)]
    [InlineData(1.2f)]
    public void AFadeHasAMaterialOfItsOwnAndRebuildsNothing(float alpha)
    {
        var (still, fading, rebuilds) = (Show(new() { Text = "a" }), Show(new() { Text = "b" }), 0);
        fading.OnRebuilded += (_, _) => rebuilds++;

        Fade(0.9f);
        var own = MaterialOf(fading);
        // An alpha above 1 also keeps the separate material; only exactly 1 goes back to the
        // shared one, and the separate one is then destroyed.
        Fade(alpha);
        Assert.Same(own, MaterialOf(fading));
        Assert.Equal((alpha, 1f), (own.GetFloat(Alpha), MaterialOf(still).GetFloat(Alpha)));

        Fade(1f);
        Assert.Same(MaterialOf(still), MaterialOf(fading));
        Assert.Equal((false, 0), (own.IsAlive(), rebuilds));

        void Fade(float to)
        {
            fading.Color = fading.Color.WithAlpha(to);
            Step();
        }
    }

    [EngineTheory]
    [InlineData(ShaderVariant.Alpha, 1f, 0)]
    [InlineData(ShaderVariant.Alpha, 0.5f, 0)]
    [InlineData(ShaderVariant.AlphaScaleFX, 1f, 1)]
    [InlineData(ShaderVariant.AlphaAriseScaleFX, 0.5f, 2)]
    public void ANewFontBringsItsOwnTextureAndLeavesOtherLabelsAlone(ShaderVariant variant, float alpha, int keywordBits)
    {
        var other = Show(new() { Text = "a" });
        // Both labels start on the same font, so a change made to a shared material would show up
        // in the other label.
        var label = Show(new() { Text = "a", FxVariant = variant, Color = Color.Black.WithAlpha(alpha) });

        label.Font = new StubFont();
        Step();

        Assert.Equal((label.Font.Material.MainTexture, alpha, keywordBits), Look(label));
        Assert.Equal((Stub.Material.MainTexture, 1f, 0), Look(other));

        static (Texture?, float, int) Look(TextLabel of) =>
            (MaterialOf(of).MainTexture, MaterialOf(of).GetFloat(Alpha), MaterialOf(of).Variant);
    }

    [EngineFact]
    public void MovedGlyphsAreFollowedAtOnceOrOnWaking()
    {
        var (shown, hidden) = (Show(new() { Text = "a" }), Show(new() { Text = "a" }));
        hidden.Visible = false;

        Stub.Repack();
        hidden.Visible = true;

        // Repack stretches the glyph area to the whole texture, which moves the top right corner
        // to (1, 1). No step runs in between, so both labels must have followed already.
        Assert.All([shown, hidden], label => Assert.Equal(Vector2.One, MeshOf(label).UV[1]));
    }

    [EngineFact]
    public void AColourThatChangesInEveryFrameAllocatesNothing()
    {
        var label = Show(new() { Text = "Вращайте the sphere", MaxWidth = 100, Effect = TextEffect.Shadow });
        label.Font = Resources.Require<Font>("Fonts/PT_Sans-Regular");

        // The first run may still allocate, so its result is ignored.
        Allocated(0.1f);
        Assert.Equal(0, Allocated(0.2f));

        long Allocated(float level) => Allocations.Of(() =>
        {
            label.Color = new(level, 0f, 0f, level);
            label.Update();
        });
    }
}
