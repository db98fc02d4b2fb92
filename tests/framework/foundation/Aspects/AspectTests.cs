/*
 * Checks how advices reach registered aspects: before the host exists, after launch, and while an
 * aspect is deferred. Aspects write what they receive into a shared list, so its order is the
 * order of delivery. Calls on AOP.AdviceFoundation raise the advices, and registration order
 * decides which aspect hears them first.
 */
using Vantix.AopParadigm;
using Vantix.Impl.AopParadigm.JoinPoints.Foundation;

namespace Vantix.Tests;

public class AspectTests : FoundationTest
{
    readonly List<string> heard = [];

    [EngineFact]
    public void EarlyAdvicesWaitForTheHostAndTheLaunchAdviceFollowsTheEvent()
    {
        // No aspect is registered yet, so this advice has to be kept until the host adds one.
        Refresh("early");
        VantixFoundation.Instance.Launch += () => heard.Add("event");
        VantixFoundation.CreateHost().AddAopAspects(new Aspect("a", heard)).BuildAndRun();

        Assert.Equal(["a early True False", "event", "a launch"], heard);
    }

    [EngineFact]
    public void OnlyForceReplacesAnAspectAndItKeepsItsPlace()
    {
        Launch();
        // The third aspect repeats the id "b" without force, so it is logged and dropped.
        AOP.RegisterAspects(new Aspect("a", heard), new Aspect("b", heard), new Aspect("b", heard, "refused"));
        // The forced aspect takes over the first place, so "forced launch" is heard before "b
        // launch".
        AOP.RegisterAspect(new Aspect("a", heard, "forced"), force: true);
        AOP.AdviceFoundation.OnAppLaunch();
        AopManager.Instance.Advice("unknown", []);

        Assert.Equal(["forced launch", "b launch"], heard);
        Assert.Collection(TakeErrors(),
            error => Assert.EndsWith("dublicate aspect with id = <b>b</b>", error),
            error => Assert.EndsWith("<b>unknown</b> - unsupported join point type", error));
    }

    [EngineFact]
    public void ADeferredAspectCatchesUpInOrderUnlessItsQueueIsDropped()
    {
        Launch();
        var aspect = new Listener(heard);
        AOP.RegisterAspect(aspect);
        // From here advices are queued for this aspect, so the list stays empty until the mode is
        // switched off.
        AOP.SetDeferredModeState(aspect, true);
        AOP.AdviceFoundation.OnAppPause();
        AOP.AdviceFoundation.OnAppLaunch();
        Assert.Empty(heard);

        AOP.SetDeferredModeState(aspect, false);
        // The listener hears about the pause although the aspect has no pause method; for the
        // launch its own method runs between the two calls. True marks a late delivery.
        Assert.Equal(["IOnAppPauseJP True", "done", "IOnAppLaunchJP True", "listener launch", "done"], heard);

        AOP.SetDeferredModeState(aspect, true);
        Refresh("dropped");
        // The queued refresh is dropped. The quit advice then arrives at once, marked False,
        // though nothing here switched the mode off.
        AOP.RemoveUnprocessedAdvices(aspect);
        AOP.AdviceFoundation.OnAppQuit();
        Assert.Equal(["IOnAppQuitJP False", "done"], heard[5..]);
    }

    static void Refresh(string geo) => AOP.AdviceFoundation.OnDeviceGeoRefresh(geo, changed: true, actual: false);

    class Aspect(string id, List<string> heard, string? name = null) : IAopAspect, IOnAppLaunchJP, IOnDeviceGeoRefreshJP
    {
        public string Id => id;
        protected List<string> Heard => heard;

        public void OnRegister() { }
        /// <summary>
        /// The name tells two aspects with the same id apart, so the tests can see which of them is
        /// registered.
        /// </summary>
        public void OnAppLaunch() => heard.Add($"{name ?? id} launch");
        public void OnDeviceGeoRefresh(string? geo, bool changed, bool actual) => heard.Add($"{id} {geo} {changed} {actual}");
    }

    sealed class Listener(List<string> heard) : Aspect("listener", heard), IAopJoinPointListener
    {
        public void OnBeforeProcessAdvice(string joinPointId, object?[] args, bool deferred) =>
            Heard.Add($"{joinPointId} {deferred}");
        public void OnAfterProcessAdvice(string joinPointId, object?[] args, bool deferred) => Heard.Add("done");
    }
}
