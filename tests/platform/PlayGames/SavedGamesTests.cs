/*
 * Tests saved games against a scripted phone whose cloud is one JSON text. Values are set locally,
 * sent to the cloud by an immediate save and replaced as a whole by a load. The phone answers from
 * another thread, so the tests also check the order of events, waiting listeners and reads during
 * a load. The constructor connects phone, service and event log for each test.
 */
using Modules.General.Abstraction.GooglePlayGameServices;
using Modules.Platform.PlayGames;

namespace Modules.Platform.Tests;

public class SavedGamesTests : EngineTest
{
    readonly ScriptedPlayGames phone;
    readonly ISavedGamesGpgs saves;
    readonly List<string> events = [];

    public SavedGamesTests()
    {
        ThreadDispatcher.Initialize();
        // The phone registers its Java classes here, so it must exist before Initialize calls
        // them.
        phone = new(Java);
        saves = GpgsManager.SavedGamesGpgs;
        saves.OnProgressLoad += success => events.Add($"loaded {success}");
        saves.OnProgressSaved += success => events.Add($"saved {success}");
        saves.Initialize();
    }

    [EngineFact]
    public void Values_survive_the_cloud_and_convert_between_numbers_but_not_from_text()
    {
        var date = new DateTime(2026, 3, 1, 12, 30, 0, DateTimeKind.Utc);
        saves.SetDateTime("date", date);
        saves.SetFloat("float", 0.1f);
        saves.SetBool("bool", true);
        saves.SetString("text", "12");
        // This save sends the values set so far. "unsaved" is set after it, so the load that
        // follows drops it.
        saves.SetInt("int", 5, shouldSaveImmediately: true);
        saves.SetInt("unsaved", 1);
        saves.DeleteKey("missing");

        saves.LoadGameProgress();

        // The player is signed out at first, so the save signs in and starts the service a second
        // time before it uploads.
        Assert.Equal(["start saves", "sign in", "start saves", "save", "load"], phone.Calls);
        Assert.Equal((date, 0.1f, true), (saves.GetDateTime("date"), saves.GetFloat("float"), saves.GetBool("bool")));
        Assert.Equal((5, 5.0, "5"), (saves.GetInt("int"), saves.GetDouble("int"), saves.GetString("int")));
        // The text "12" isn't turned into a number, so the given default of -1 is returned.
        Assert.Equal((-1, "12"), (saves.GetInt("text", -1), saves.GetString("text")));
        Assert.Equal((true, false), (saves.IsLoaded, saves.HasKey("unsaved")));
    }

    [EngineTheory]
    [InlineData("""{"level":3}""", true)]
    [InlineData("", false)]
    [InlineData("[1]", false)]
    [InlineData("{broken", false)]
    public void A_failed_save_fetches_the_cloud_copy_which_replaces_everything(string cloud, bool isReadable)
    {
        (phone.Cloud, phone.IsCloudFull) = (cloud, true);

        saves.SetInt("level", 1, shouldSaveImmediately: true);

        // The load caused by the failed save is reported before the failure itself. A readable
        // copy replaces level 1 with 3, and an unreadable one leaves no value, so 0 is returned.
        Assert.Equal([$"loaded {isReadable}", "saved False"], events);
        Assert.Equal((isReadable, isReadable ? 3 : 0), (saves.IsLoaded, saves.GetInt("level")));
    }

    [EngineFact]
    public void A_listener_may_wait_for_another_thread_that_reads_the_values()
    {
        phone.Cloud = """{"level":3}""";
        var seen = 0;
        // The listener blocks until another thread has read a value. If the event were raised
        // under a lock that reading needs, both would wait until JavaThread gives up after a
        // minute.
        saves.OnProgressLoad += _ => JavaThread.Run(() => seen = saves.GetInt("level"));

        saves.LoadGameProgress();

        Assert.Equal(3, seen);
    }

    [EngineFact]
    public void The_main_thread_never_sees_a_half_finished_load()
    {
        phone.Cloud = """{"a":1,"level":3}""";
        saves.LoadGameProgress();
        // A load that cleared the values before filling them would let the main thread read 0 for
        // a moment. A hundred loads give that moment many chances to be seen.
        var loader = new Thread(() =>
        {
            for (var i = 0; i < 100; i++) saves.LoadGameProgress();
        });

        loader.Start();
        while (loader.IsAlive) Assert.Equal(3, saves.GetInt("level"));
    }
}
