/*
 * Checks that a composite skips nulls, bears a second Dispose and then refuses additions.
 */
using Modules.Vantix;

namespace Vantix.Core.Tests;

public class CompositeDisposableTests
{
    [Fact]
    public void ItDisposesWhatItStillHoldsAndIsThenUnusable()
    {
        MemoryStream held = new(), removed = new();
        var composite = new CompositeDisposable([null!, held, removed]);
        Assert.True(composite.Remove(removed));
        Assert.False(composite.Remove(null));

        composite.Dispose();
        composite.Dispose();

        // CanRead turns false on disposal, so the removed stream is still open and left to its
        // caller.
        Assert.Equal((false, true), (held.CanRead, removed.CanRead));
        Assert.Throws<ObjectDisposedException>(() => composite.Add(null));
    }
}
