/*
 * Runs the baker from the command line: a preview, or a full bake that returns 0, 1 for errors or
 * 2 for wrong usage.
 */
using Facetra.Baker;
using Facetra.Baker.Artworks;
using Facetra.Baker.Sounds;
using Facetra.Baker.Sprites;

if (args is ["preview", .. var previewArgs]) return ArtworkPreview.Run(previewArgs, Console.Error) ? 0 : 1;

if (args is not [var sourceFolder, var outputFolder])
{
    Console.Error.WriteLine("Usage: baker <content folder> <output folder>");
    Console.Error.WriteLine($"       {ArtworkPreview.Usage}");
    return 2;
}

var oven = new Oven(sourceFolder, outputFolder);

oven.CopyAll("shaders", "Shaders");
oven.CopyAll("texts", "Texts");
ArtworkBaker.Bake(oven);
SoundBaker.Bake(oven);
SpriteBaker.Bake(oven);

// Must come last: with no errors, Finish deletes output files that no Bake call has asked for.
return oven.Finish(Console.Error) ? 0 : 1;
