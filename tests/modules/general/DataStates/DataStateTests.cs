/*
 * Checks a store of values under dotted paths: who hears a change, what a removal takes along, and
 * what outlasts the process. The last is shown by two fresh processes that run one after the other
 * on the same folder.
 */
namespace Modules.General.Tests;

public sealed class DataStateTests
{
    readonly DataState state = new();

    [EngineFact]
    public void ListenersHearTheirExactPathUntilTheirGroupStops()
    {
        List<string> heard = [];
        state.AddListener("a.b", (old, now) => heard.Add($"{old}>{now}"));
        state.AddListener("a", (_, _) => heard.Add("branch"));
        // Listeners added from here on belong to this group, so stopping it silences the last one
        // and leaves the earlier ones.
        state.Listen("screen");
        state.AddListener("a.b", (_, _) => heard.Add("screen"));

        state.Set("a.b", 5);
        state.Stop("screen");
        state.Set("a.b", 5);
        Assert.Throws<InvalidCastException>(() => state.Set("a.b", "five"));
        state.RemoveListener("a.b");
        state.Set("a.b", 6);

        // The old value starts as the type's default, 0. Setting an equal value is still heard,
        // while a set of the wrong type throws unheard.
        Assert.Equal(["0>5", "screen", "5>5"], heard);
    }

    [EngineFact]
    public void ABranchGoesOnlyWithAValueOfItsName()
    {
        state.Set("a.b", 5);
        // Nothing is stored at "a" itself yet, so this removes nothing; once "a" holds a value,
        // removing it takes "a.b" along.
        state.Remove("a");
        Assert.Equal(5, state.Get<int>("a.b"));
        Assert.False(state.TryGet("a", out int _));

        state.Set("a", 1);
        state.Remove("a");
        Assert.False(state.TryGet("a.b", out int _));
    }

    [EngineFact]
    public void WrittenValuesSurviveARestart()
    {
        using var folder = new TempFolder();
        var (path, date) = (folder.Path, new DateTime(2024, 5, 6));

        FreshProcess.Run(() =>
        {
            using var engine = new Sandbox(path);
            var service = DataStateService.Instance;
            Assert.Same(service, Services.GetService<IDataStateService>());
            service.Set("p.level", 3, writeToPrefs: true);
            service.Set("p.name", "Ada", writeToPrefs: true);
            service.Set("p.since", date, writeToPrefs: true);
            service.Set<List<int>>("p.scores", [1, 2], writeToPrefs: true);
            service.Set("p.passing", true);
            // The refused write must not reach the saved value: the second process still reads 3.
            Assert.Throws<InvalidCastException>(() => service.Set("p.level", "three", writeToPrefs: true));
            GameLoop.Quit();
        });

        FreshProcess.Run(() =>
        {
            using var engine = new Sandbox(path);
            var service = DataStateService.Instance;
            // TryGet sees only what is in memory. The first Get fetches the saved value, after
            // which TryGet finds it.
            Assert.False(service.TryGet("p.level", out int _));
            Assert.Equal((3, "Ada", date),
                (service.Get<int>("p.level"), service.Get<string>("p.name"), service.Get<DateTime>("p.since")));
            Assert.True(service.TryGet("p.level", out int _));
            // Reading a saved value as the wrong type throws but leaves it in place, so the right
            // type still works afterwards.
            Assert.Throws<FormatException>(() => service.Get<Dictionary<int, int>>("p.scores"));
            Assert.Equal([1, 2], service.Get<List<int>>("p.scores"));
            Assert.False(service.Get<bool>("p.passing"));
        });
    }
}
