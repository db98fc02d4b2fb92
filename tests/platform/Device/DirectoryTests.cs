/*
 * Tests how the internal and external Android folders are found, first with the default player of
 * the simulated runtime and then with scripted ones. Registering an object under the player's
 * class name replaces what the code under test can ask. Phone plays the player, its activity and
 * the Environment class at once, so one list of volumes decides the outcome.
 */
namespace Modules.Platform.Tests;

public class DirectoryTests : EngineTest
{
    const string PlayerClass = "org.facetra.engine.Player";

    [EngineFact]
    public void The_directories_are_in_the_data_folder_and_the_internal_one_is_asked_for_once()
    {
        Assert.Equal(App.Folders.Data, DirectoryExtension.GetAndroidInternalFilesDir());
        Assert.StartsWith(App.Folders.Data, DirectoryExtension.GetAndroidExternalFilesDir());

        // A plain object answers none of the calls. The internal folder still comes back because
        // its first answer was kept, while the external one is asked for again and fails.
        Java.Register(PlayerClass, new object());
        Assert.Equal(App.Folders.Data, DirectoryExtension.GetAndroidInternalFilesDir());
        Assert.Throws<JavaException>(DirectoryExtension.GetAndroidExternalFilesDir);
    }

    [EngineTheory]
    [InlineData("removable-1 removable-2 gone emulated removable-emulated", "removable-2")]
    [InlineData("emulated-1 emulated-2 fixed", "emulated-2")]
    [InlineData("gone fixed", null)]
    public void A_real_card_is_preferred_to_emulated_storage(string volumes, string? expected)
    {
        // The word "gone" becomes a null volume, which must be skipped. In the first case
        // "removable-2" wins: the last removable volume that isn't emulated, so
        // "removable-emulated" doesn't count. With no card the last emulated volume is taken, and
        // "fixed" is neither, which leaves null.
        var phone = new Phone([.. volumes.Split(' ').Select(name => name == "gone" ? null : new Volume(name))]);
        Java.Register(PlayerClass, phone);
        Java.Register("android.os.Environment", phone);

        Assert.Equal(expected, DirectoryExtension.GetAndroidExternalFilesDir());
    }

    sealed record Volume(string Name)
    {
        public string GetAbsolutePath() => Name;
    }

    sealed class Phone(Volume?[] volumes)
    {
        public Phone CurrentActivity => this;

        public Volume?[] GetExternalFilesDirs(string? type) => volumes;
        /// <summary>
        /// The words in a volume's name decide its properties, so one name can be both removable
        /// and emulated.
        /// </summary>
        public bool IsExternalStorageRemovable(Volume volume) => volume.Name.Contains("removable");
        public bool IsExternalStorageEmulated(Volume volume) => volume.Name.Contains("emulated");
    }
}
