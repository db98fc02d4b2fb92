using Modules.Vantix.InteropServices.AndroidJni;

namespace Vantix.Core.Tests;

public class JavaCallbackTests
{
    [Fact]
    public void JavasCallsReachTheirCallbacks()
    {
        List<object?> received = [];

        new BooleanCallbackWrapper(value => received.Add(value)).Invoke("onComplete", true);
        new Int32CallbackWrapper(value => received.Add(value)).Invoke("onComplete", 7);
        new StringCallbackWrapper(received.Add).Invoke("onComplete", "text");
        new JsonCallbackWrapper<Vector2>(value => received.Add(value)).Invoke("onComplete", """{"X":1,"Y":2}""");
        new VoidCallbackWrapper(() => received.Add(null)).Invoke("onComplete");

        Assert.Equal([true, 7, "text", new Vector2(1, 2), null], received);
    }
}
