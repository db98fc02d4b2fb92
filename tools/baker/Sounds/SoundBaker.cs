/*
 * Reads the instrument files one after another, then renders the scores in parallel against the
 * finished dictionary, which nothing changes from then on. Render is the whole path of one score:
 * ScoreReader makes the notes, Studio the samples and WaveFile the bytes.
 */
using Facetra.Engine;

namespace Facetra.Baker.Sounds;

/// <summary>Turns each score in "sounds" into a wave file at the same path below "Audio".</summary>
public static class SoundBaker
{
    const string Folder = "sounds";

    public static void Bake(Oven oven)
    {
        var instrumentFiles = oven.Find(Folder, "*.instruments");
        var instruments = new Dictionary<string, Instrument>();
        foreach (var file in instrumentFiles)
        {
            try
            {
                foreach (var (name, instrument) in InstrumentReader.Read(File.ReadAllText(file)))
                    if (!instruments.TryAdd(name, instrument)) throw new BakeException($"\"{name}\" is defined twice.");
            }
            catch (BakeException error)
            {
                // One bad instrument file ends the bake before any score is rendered.
                oven.Fail(file, error.Message);
                return;
            }
        }

        Parallel.ForEach(oven.Find(Folder, "*.score"), file =>
        {
            var name = Path.GetRelativePath(Path.Combine(oven.SourceFolder, Folder), file);
            var output = Path.Combine("Audio", Path.ChangeExtension(name, WaveFile.Extension));
            // The instrument files are all listed beside the score, since it may name an
            // instrument from any of them.
            oven.Bake(output, [file, .. instrumentFiles], () => Render(File.ReadAllText(file), instruments));
        });
    }

    public static byte[] Render(string score, IReadOnlyDictionary<string, Instrument> instruments) =>
        WaveFile.ToBytes(Studio.Record(ScoreReader.Read(score, instruments)));
}
