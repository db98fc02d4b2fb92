using System.Runtime.InteropServices;
using Modules.Vantix.InteropServices.PInvoke;

namespace Vantix.Core.Tests;

public class NativeCallbackTests
{
    readonly List<int> received = [];

    [Theory]
    [InlineData(CallbackWrapperOptions.Transient, 1)]
    [InlineData(CallbackWrapperOptions.None, 3)]
    public void AWrapperAnswersUntilItIsUsedUpOrDisposed(CallbackWrapperOptions options, int calls)
    {
        var wrapper = new Int32CallbackWrapper(received.Add, options);
        Int32Callback record = wrapper;

        for (var i = 0; i < 3; i++) record.callback(record.ptr, i);
        wrapper.Dispose();
        record.callback(record.ptr, 9);

        Assert.Equal(Enumerable.Range(0, calls), received);
        Assert.Equal(2 * nint.Size, Marshal.SizeOf(record));
    }

    [Fact]
    public void AHandleSurvivesACallOfAnotherKindAndIsNeverReused()
    {
        var first = new Int32CallbackWrapper(received.Add).ToIntPtr();
        BooleanCallbackWrapperBase.Invoke(first, true);
        Int32CallbackWrapperBase.Invoke(first, 1);

        using var newer = new Int32CallbackWrapper(received.Add);
        newer.ToIntPtr();
        Int32CallbackWrapperBase.Invoke(first, 2);
        Int32CallbackWrapperBase.Invoke(0, 3);

        Assert.Equal([1], received);
    }

    [Fact]
    public void JsonArrivesAsAnObject()
    {
        Vector2 point = default;
        StringCallback record = new JsonCallbackWrapper<Vector2>(value => point = value);

        record.callback(record.ptr, """{"X":1,"Y":2}""");

        Assert.Equal(new Vector2(1, 2), point);
    }
}
