/*
 * Gathers resource paths from the string literals of the game assembly, the registered paths and
 * the gallery digits, and puts them through Load, which checks the result by its kind.
 */
using System.Text.RegularExpressions;
using Vantix.Presentation;

namespace Facetra.Tests;

public sealed class ResourceTests : GameTest
{
    [EngineFact]
    public void EveryPathThatTheGameNamesLoads()
    {
        LaunchGallery();
        var paths = Literals.Of(typeof(Game).Assembly).Where(literal => Regex.IsMatch(literal, @"^[A-Za-z]+(/[\w-]+)+$"))
            .Union(Resources.RegisteredPaths)
            .Union(Enumerable.Range(0, 10).Select(digit => $"gallery/{digit}"))
            .ToList();
        paths.Remove(Templates.Core); // There can be only one, and it is running.
        // Three known paths, so that a search finding too little cannot pass.
        Assert.Superset(new HashSet<string> { "Audio/SFX/whoosh", "Ui/Vignette", "icons/back" }, paths.ToHashSet());

        Assert.All(paths, Load);
        Assert.Empty(TakeComplaints());
    }

    static void Load(string path)
    {
        // A small first letter marks a sprite path, as in icons/back; the others go to Resources
        // or, failing that, to Shader.
        var isSprite = char.IsLower(path[0]);
        if (isSprite)
        {
            Assert.NotEqual(Vector3.Zero, SpriteLibrary.Sprite(path).GetBounds().Size);
            return;
        }

        switch (Resources.Load<Asset>(path) ?? Shader.Find(path))
        {
            case AudioClip clip:
                Assert.True(clip.Length > 0f);
                break;
            case Template template:
                template.Instantiate().DestroyImmediately();
                break;
        }
    }
}
