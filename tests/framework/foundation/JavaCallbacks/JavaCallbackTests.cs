/*
 * Invokes the Java proxies by method name and feeds JSON answers to the request dispatcher. The
 * proxies must hand their values to the delegates in order, and the dispatcher must find a request
 * by its number, once.
 */
using Vantix.Android;

namespace Vantix.Tests;

public class JavaCallbackTests
{
    [Fact]
    public void ProxiesPassTheirValuesOnInOrder()
    {
        List<string> heard = [];
        JavaProxy plain =
            new AndroidCallbackProxy<string, int, bool>((text, number, flag) => heard.Add($"{text} {number} {flag}"));
        JavaProxy handler =
            new AndroidHandlerProxy<string, int>((proxy, number) => heard.Add($"{proxy.Attachment} {number}"), "tag");

        plain.Invoke("onComplete", "a", 2, true);
        handler.Invoke("onComplete", 3);
        new AndroidCallbackProxy(null).Invoke("onComplete");

        Assert.Equal(["a 2 True", "tag 3"], heard);
        // The number that ends the interface name counts the values passed to Invoke, so the
        // handler's is 1 although its delegate also receives the proxy.
        Assert.EndsWith(".AndroidCallbackProxy3", plain.InterfaceName);
        Assert.EndsWith(".AndroidCallbackProxy1", handler.InterfaceName);
    }

    [Fact]
    public void ARequestIsAnsweredOnceAndOnlyByItsNumber()
    {
        var (dispatcher, request) = (new NativeRequestsDispatcher<NativeRequest>(), new NativeRequest(0));
        dispatcher.Add(request);

        Assert.False(dispatcher.ParseJsonResponse("", out _, out _));
        // The request's number is 0 on purpose: an answer without a number must not be taken for
        // number 0.
        Assert.False(dispatcher.ParseJsonResponse("{}", out var json, out _));
        Assert.NotNull(json);
        Assert.True(dispatcher.ParseJsonResponse("""{"requestId":0}""", out _, out var answered));
        Assert.Same(request, answered);
        Assert.False(dispatcher.ParseJsonResponse("""{"requestId":0}""", out _, out _));
    }
}
