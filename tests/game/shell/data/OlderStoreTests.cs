/*
 * Checks the file store that keeps a backup beside each file, the record formats on top of it, and
 * the player data kept in it. SaveLevel writes one number and LoadLevel reads it back, so the
 * number tells which copy was loaded. After levels 1 and 2 are saved, the active file holds 2 and
 * the backup 1, and most tests start from there. Damage and write failures are then brought about
 * on purpose, through raw bytes or a disk that is full.
 */
using System.Xml;
using Vantix.Json;
using static Facetra.StorageScope;

namespace Facetra.Tests;

public sealed class OlderStoreTests : ProgressSandbox
{
    const string Name = "player.dat";

    [EngineFact]
    public void ADamagedCopyFallsBackToTheBackupAndWithoutASoundOneLoadingFails()
    {
        // A file that doesn't exist yet is no failure: loading succeeds and there is simply
        // nothing to read.
        Assert.True(Storage.LoadJson(Name, new JsonObject()));
        SaveLevel(1);
        SaveLevel(2);
        Assert.Equal(2, LoadLevel(Name));
        Assert.True(IOHelper.FileExists("player_old.dat") && !IOHelper.FileExists("player_tmp.dat"));

        Damage(Active);
        Assert.Equal(1, LoadLevel(Name));

        Damage(Backup);
        var failures = 0;
        Assert.False(Storage.LoadJson(Name, new JsonObject(), null, _ => failures++, _ => failures += 10));
        // Each of the two callbacks has run exactly once, 1 + 10, even though two copies were
        // tried.
        Assert.Equal(11, failures);

        Storage.Delete(Name, Backup);
        // A damaged file with no backup must fail as well, and not pass for a missing file.
        Assert.False(Storage.LoadJson(Name, new JsonObject()));
        Assert.Contains("File 'player.dat' is corrupted. Take a look to the next message for more information", TakeErrors());

        static void Damage(StorageScope scope) => File.WriteAllBytes(Storage.GetFilePath(Name, scope), [0, 9]);
    }

    [EngineFact]
    public void ACopyOfNothingButZerosIsDamagedButAnEmptyObjectIsNot()
    {
        SaveLevel(1);
        SaveLevel(2);
        var active = Storage.GetFilePath(Name, Active);
        // The length stays as it was, so only the content can give the damage away.
        File.WriteAllBytes(active, new byte[new FileInfo(active).Length]);
        Assert.Equal(1, LoadLevel(Name));
        Assert.NotEmpty(TakeErrors());

        Storage.SaveJson(Name, new JsonObject());
        // The 0 is the default for a missing number. The backup would have given another value, so
        // the empty object itself was read.
        Assert.Equal(0, LoadLevel(Name));
        Assert.Empty(TakeErrors());
    }

    [EngineFact]
    public void AWriteThatFailsHalfWayLeavesTheEarlierCopies()
    {
        SaveLevel(1);
        SaveLevel(2);

        // BinaryWriter throws on a null string, so this write breaks off inside the record's own
        // code, while the next one fails in the file system.
        Assert.Throws<ArgumentNullException>(() => Storage.SaveBinary(Name, new Note { Text = null! }));
        Files.IsFull = true;
        Assert.Throws<IOException>(() => SaveLevel(3));

        // Neither failure may touch the active file or push the backup out.
        Assert.Equal((2, 1), (LoadLevel(Name), LoadLevel("player_old.dat")));
    }

    [EngineFact]
    public void CopyingMovingAndDeletingTakeTheBackupAlong()
    {
        SaveLevel(1);
        SaveLevel(2);

        Storage.Copy(Name, "copy.dat", overwrite: false);
        Assert.Throws<IOException>(() => Storage.Copy(Name, "copy.dat", overwrite: false));
        Storage.Move("copy.dat", "moved.dat");
        // Saving null deletes the file.
        Storage.SaveJson(Name, null);

        Assert.False(Storage.FileExists(Name) || Storage.FileExists("copy.dat"));
        // The backup has followed the copy and then the move under the matching name, so level 1
        // is still found.
        Assert.Equal((2, 1), (LoadLevel("moved.dat"), LoadLevel("moved_old.dat")));
    }

    [EngineFact]
    public void RecordsComeBackInEveryFormat()
    {
        // The text holds a character that XML must escape and one outside ASCII. The other notes
        // start empty, so an equal text can only have been read.
        Note written = new() { Text = "a < б" }, binary = new(), xml = new(), document = new();
        Storage.SaveBinary("a.bin", written);
        Storage.SaveXml("b.xml", written);
        Storage.SaveXmlDocument("c.xml", written);

        Assert.True(Storage.LoadBinary("a.bin", binary) && Storage.LoadXml("b.xml", xml));
        Assert.True(Storage.LoadXmlDocument("c.xml", document));
        Assert.All([binary, xml, document], note => Assert.Equal(written.Text, note.Text));
    }

    [EngineFact]
    public void PlayerDataIsWrittenOnlyOnceLoadedAndChanged()
    {
        var (sound, player) = (AddSound(), PlayerData.Instance);
        player.SfxEnabled = false;
        // Even a forced save writes nothing before the data has been loaded, or unloaded values
        // could replace the stored ones.
        player.Save(force: true);
        player.Load();
        // Setting a value that is already there doesn't count as a change, so this save writes
        // nothing either.
        player.MusicEnabled = true;
        player.Save();
        Assert.Empty(Files.Changes);

        player.MusicEnabled = player.SfxEnabled = false;
        new PlayerData.CachedDateTime("Player.Seen").SetValue(Time.Now);
        player.Save();

        var stored = new UserData(Name);
        stored.Load();
        Assert.True(sound.MuteMusic);
        // The fallback is true, so false can only come from the file. The key has to be spelt just
        // as it is stored.
        Assert.False(stored.Data.OptBooleanFromPath("Player.SxfEnabled", true));
        // The time went in as local time under a path with a dot and comes out as UTC under one
        // with a slash.
        Assert.Equal(Time.UtcNow, new UserData.CachedDateTimeProperty("Player/Seen").GetValue(stored));
    }

    static void SaveLevel(int level)
    {
        JsonObject data = [];
        data.SetInt32ToPath("level", level);
        Storage.SaveJson(Name, data);
    }

    /// <summary>
    /// A missing number reads as 0, so levels start at 1 to be told apart from it.
    /// </summary>
    static int LoadLevel(string name) => Storage.LoadJson(name)!.OptInt32("level");

    sealed class Note : IBinarySerializable, IXmlSerializable, IXmlDocumentSerializable
    {
        public string Text = "";

        public void Serialize(BinaryWriter writer) => writer.Write(Text);
        public void Deserialize(BinaryReader reader, int version) => Text = reader.ReadString();
        public void Serialize(XmlWriter writer) => writer.WriteElementString("note", Text);
        /// <summary>
        /// Reading by name throws if the element is called anything but "note", which ties this to
        /// the writer above.
        /// </summary>
        public void Deserialize(XmlReader reader, int version) => Text = reader.ReadElementString("note");
        public void Serialize(XmlDocument document) => document.AppendChild(document.CreateElement("note"))!.InnerText = Text;
        public void Deserialize(XmlDocument document) => Text = document.InnerText;
    }
}
