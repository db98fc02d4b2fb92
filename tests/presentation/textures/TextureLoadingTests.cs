/*
 * Checks the ways an image becomes a texture: through TextureManager and its replaceable loader,
 * through TextureHelper, through the providers of TextureCache, and through a streaming sprite
 * collection. The image is one orange pixel, while the placeholder is 4 wide, so the width tells
 * which of them a texture holds. Background loads are awaited with WaitFor. The file exists only
 * after WriteImage, which lets tests ask for it too early.
 */
namespace Vantix.Presentation.Tests;

public sealed class TextureLoadingTests : EngineTest
{
    static readonly Color32 Orange = new(255, 128, 51, 128);

    string ImagePath => Path.Combine(Host.Folders.Data, "image.png");

    [EngineFact]
    public void AMissingOrLateImageIsAPlaceholder()
    {
        Assert.Equal(4, TextureManager.LoadTexture(ImagePath, doMipMaps: false).Width);
        WriteImage();
        // The earlier miss must not be remembered, or the placeholder would come back.
        Assert.Equal([Orange], TextureManager.LoadTexture(ImagePath, doMipMaps: false).Pixels);

        var givenUp = TextureManager.LoadTextureAsync(ImagePath, false, 512, 512);
        var late = TextureManager.LoadTextureAsync(ImagePath, false, 512, 512);
        // Both requests name the same file, so giving up one must neither cancel the other nor let
        // the late image into the abandoned texture.
        TextureManager.UnloadTexture(givenUp);
        Assert.Equal(4, late.Width);

        WaitFor(() => late.Width == 1);
        Assert.Equal([Orange], late.Pixels);
        Assert.Equal(4, givenUp.Width);
    }

    [EngineFact]
    public void ARegisteredLoaderFillsTexturesFromAnyThread()
    {
        var loader = new StubLoader();
        TextureManager.RegisterLoader(loader);
        Assert.Equal([Orange], TextureManager.LoadTexture("known", doMipMaps: false).Pixels);
        Assert.Equal(4, TextureManager.LoadTexture("unknown", doMipMaps: false).Width);

        var late = TextureManager.LoadTextureAsync("known", false, 4, 4);
        // The first handle is the one LoadTextureAsync returned, which finds the waiting texture;
        // the second is the one it takes over. The call comes from a pool thread, as a loader may
        // finish on any.
        Task.Run(() => loader.Loaded!(loader.Blank.Handle, loader.Image.Handle));
        WaitFor(() => late.Pixels[0] == Orange);

        TextureManager.UnloadTexture(late);
        TextureManager.RegisterLoader(new QxTextureManager.QxTextureLoader());
        // The image's handle is released, not the blank one, because the texture had taken it
        // over. Registering another loader shuts down the stub, which clears its callback.
        Assert.Equal((loader.Image.Handle, null), (loader.Released, loader.Loaded));
    }

    /// <summary>
    /// RGBA32 multiplies colour by alpha: 128 * 128 / 255 is 64. RGB565 rounds green to 32 of 63,
    /// which reads back as 130, and blue to 6 of 31, which gives 49. Alpha8 keeps alpha alone and
    /// shows white.
    /// </summary>
    [EngineTheory]
    [InlineData("RGBA32", 128, 64, 26, 128)]
    [InlineData("RGB24", 255, 128, 51, 255)]
    [InlineData("RGB565", 255, 130, 49, 255)]
    [InlineData("Alpha8", 255, 255, 255, 128)]
    public void TheFormatDecidesWhatIsKeptOfAPixel(string format, int r, int g, int b, int a)
    {
        WriteImage();
        var texture = TextureHelper.Instance.LoadImageToTexture(ImagePath, false, Enum.Parse<TextureFormat>(format))!;

        Assert.Equal([new((byte)r, (byte)g, (byte)b, (byte)a)], texture.Pixels);
    }

    [EngineTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AFailedLoadIsTriedAgainEveryRequestIsAnsweredAndUnloadingFrees(int source)
    {
        var path = source == (int)TextureDataSource.Resources ? "image" : $"file://{ImagePath}";
        var provider = TextureCache.GetProviderForPath(path, (TextureDataSource)source);
        List<Texture2D?> first = [], second = [];

        // Nothing exists under the path yet, so the answer is null; the failure must not stick to
        // the provider.
        Ask(first);
        WaitFor(() => first.Count == 1);
        Assert.Equal((null, false), (first[0], provider.IsLoaded));

        WriteImage();
        Resources.Register("image", Image);
        Ask(first);
        // Asked while the first request is still under way: both must be answered, and with the
        // same texture.
        Ask(second);
        WaitFor(() => !TextureCache.HasIncompleteDownloads);
        Assert.NotNull(first[1]);
        Assert.Equal([first[1]], second);

        TextureCache.UnloadTexture(first[1]!);
        Assert.Equal((false, false), (first[1].IsAlive(), provider.IsLoaded));

        void Ask(List<Texture2D?> answers) =>
            TextureCache.LoadTextureAsync(path, TextureDataSource.WWW, TextureFormat.RGBA32, false, answers.Add);
    }

    [EngineFact]
    public void AnUnloadDropsThoseWhoWaitButALoadAtOnceAnswersThem()
    {
        Resources.Register("image", Image);
        var provider = TextureCache.GetProviderForPath("image", TextureDataSource.Resources);
        List<Texture2D?> answers = [];

        provider.LoadAsync("image", TextureFormat.RGBA32, false, answers.Add);
        provider.UnloadTexture();
        Step(3);
        Assert.Equal((0, false), (answers.Count, provider.IsLoaded));

        provider.LoadAsync("image", TextureFormat.RGBA32, false, answers.Add);
        // The load at once finishes the pending request too, so its callback gets this very
        // texture, and only once although more steps follow.
        var texture = provider.Load("image", TextureFormat.RGBA32, false);
        Step(3);
        Assert.Equal([texture!], answers);
    }

    [EngineTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASpriteCollectionStreamsItsTextures(bool inBackground)
    {
        WriteImage();
        var collection = new SceneObject("Streamed").Add(new pxkSpriteCollectionData
        {
            needMaterialInstance = true,
            materials = [new(Shader.Default)],
            streamingTextures = [ImagePath],
            textureLoadAsync = inBackground,
        });

        // The texture is in the material from the start; in the background case the same object is
        // filled later, so the material need not change.
        var texture = collection.inst!.materialInsts![0].MainTexture!;
        Assert.Equal(("pxkInternal$.PNG_Streamed_0", inBackground ? 4 : 1), (texture.Name, texture.Width));
        WaitFor(() => texture.Width == 1);

        // The collection owns what it streamed and destroys it here.
        collection.ResetPlatformData();
        Assert.False(texture.IsAlive());
    }

    static Texture2D Image() => new(1, 1) { Pixels = { [0] = Orange } };

    void WriteImage() => File.WriteAllBytes(ImagePath, ImageCodec.EncodePng(Image()));

    /// <summary>
    /// Knows the single path "known" and records what it is told, so that a test can finish a load
    /// by hand through Loaded.
    /// </summary>
    sealed class StubLoader : ITextureLoader
    {
        public Texture2D Image { get; } = TextureLoadingTests.Image();
        public Texture2D Blank { get; } = new(1, 1);
        public Action<nint, nint>? Loaded { get; private set; }
        public nint Released { get; private set; }

        public void Init(Action<nint, nint> callbackLoad, Action<nint, nint> callbackFail) => Loaded = callbackLoad;
        public TextureManager.TextureInfo GetInfo(string imagePath) => new(imagePath == "known", 1, 1);
        public nint LoadTexture(string imagePath, bool doMipMaps) => Image.Handle;
        public nint LoadTextureAsync(string imagePath, bool doMipMaps) => Blank.Handle;
        public void ReleaseTexture(nint texturePointer) => Released = texturePointer;
        public void Deinit() => Loaded = null;
    }
}
