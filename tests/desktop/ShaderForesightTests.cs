using System.Collections.Concurrent;

namespace Facetra.Desktop.Tests;

/// <summary>
/// The test's thread stands for the game's main thread. The draws are held and let go by the test, one variant at a time,
/// so that what the main thread waits for is seen, not timed.
/// </summary>
public sealed class ShaderForesightTests : IDisposable
{
    /// <summary>How long a thread is given for what it should do at once: only a fault takes that long.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    const string SteppedAside = "The shaders are not compiled ahead";

    static readonly Shader Plain = Shader.Default;

    readonly ConcurrentQueue<string> logged = [];

    public ShaderForesightTests() => Log.Written += Keep;

    public void Dispose() => Log.Written -= Keep;

    [Fact]
    public void WaitingForAVariantLastsWhileAHelperDrawsItAndNoLonger()
    {
        var device = new HeldDevice(heldVariants: [1, 2, 3]);
        var foresight = new ShaderForesight(device);
        foresight.Add(Draw(1));
        foresight.Add(Draw(2));
        foresight.Add(Draw(3));
        device.WaitUntilDrawing(1, 2);

        var waiting = Waiting(() => foresight.WaitFor(Plain, 1), device);
        device.Let(1);
        device.WaitUntilDrawing(3);
        Assert.True(waiting.Join(Patience), "The wait for a variant lasted while others were drawn.");
        device.Let(2);
        device.Let(3);
        foresight.Close();

        Assert.Equal(["drawn 1", "waited"], device.Happened.Take(2));
        Assert.Empty(logged);
    }

    [Fact]
    public void TheCountOfAVariantHoldsWhileBothHelpersDrawIt()
    {
        const int Draws = 20_000;
        var device = new HeldDevice(heldVariants: [2], holdsBegin: true);
        var foresight = new ShaderForesight(device);
        for (var i = 0; i < Draws; i++) foresight.Add(Draw(1));
        foresight.Add(Draw(2));
        device.LetBegin();

        var waiting = new Thread(() => foresight.WaitFor(Plain, 1));
        waiting.Start();
        var hasWaited = waiting.Join(Patience);
        var drawn = device.Drawn(1);
        device.Let(2);
        waiting.Join();
        foresight.Close();

        Assert.True(hasWaited, "The wait for a variant lasted after its last draw.");
        Assert.Equal((Draws, 2), (drawn, device.Begun));
        Assert.Empty(logged);
    }

    /// <summary>
    /// The game's next new variant finds the helpers done and closes them, or the end of the game does. Each context ends
    /// on the thread that began it, and what they shared is given back after the last.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHelpersAreClosedOnceDone(bool byWaiting)
    {
        var device = new HeldDevice();
        var foresight = new ShaderForesight(device);
        foresight.Add(Draw(1));
        foresight.Add(Draw(2));

        if (byWaiting)
        {
            foresight.WaitFor(Plain, 1);
            Assert.True(SpinWait.SpinUntil(() => { foresight.WaitFor(Plain, 3); return device.Closed > 0; }, Patience), "Never closed.");
        }
        else foresight.Close();
        foresight.Close();

        Assert.Equal((2, 2, 1), (device.Begun, device.Ended, device.Closed));
        Assert.Equal("closed", device.Happened.Last());
        Assert.All(device.Threads, thread => Assert.Equal(thread.Began, thread.Ended));
    }

    [Theory]
    [InlineData("there is no EGL here", null)]
    [InlineData(null, "the driver fell over")]
    public void WhereTheDeviceFailsTheForesightStepsAsideAndSaysWhyOnce(string? refusal, string? fault)
    {
        var device = new HeldDevice(refusal: refusal, fault: fault);
        var foresight = new ShaderForesight(device);
        foresight.Add(Draw(1));
        foresight.Add(Draw(2));
        foresight.Add(Draw(3));

        var waiting = new Thread(() => foresight.WaitFor(Plain, 3));
        waiting.Start();
        Assert.True(waiting.Join(Patience), "The wait outlasted helpers that had stopped.");
        foresight.Close();

        var line = Assert.Single(logged);
        Assert.EndsWith($": {refusal ?? fault}.", line, StringComparison.Ordinal);
        Assert.Equal((device.Begun, 1), (device.Ended, device.Closed));
    }

    /// <summary>
    /// The driver's cache serves the game only from the device that the game draws on; the foresight steps aside where EGL
    /// would draw elsewhere, or has no picture like the window's. Where it matches the game's, the draws are made.
    /// </summary>
    [Fact]
    public void EglDrawsOnlyOnTheGamesDeviceIntoAPictureOfTheWindowsKind()
    {
        var elsewhere = Foresee(new EglDevice(samples: 4, renderer: "a device that isn't there"));
        var withoutPicture = Foresee(new EglDevice(samples: 3, renderer: "a device that isn't there"));
        var own = elsewhere.Split("EGL draws on ")[^1].Split(", and the game on")[0];
        var onTheGames = Foresee(new EglDevice(samples: 4, renderer: own));
        var withoutSamples = Foresee(new EglDevice(samples: 0, renderer: own));

        Assert.EndsWith($", and the game on a device that isn't there.", elsewhere, StringComparison.Ordinal);
        Assert.Contains("no picture such as the window's", withoutPicture, StringComparison.Ordinal);
        Assert.Equal(["", ""], [onTheGames, withoutSamples]);

        string Foresee(EglDevice device)
        {
            logged.Clear();
            var foresight = new ShaderForesight(device);
            foresight.Add(Draw(0));
            foresight.Add(new(Plain.AsOpaque(), 0, null, null));
            foresight.Close();
            return string.Join('\n', logged);
        }
    }

    static ForeseenDraw Draw(int variant) => new(Plain, variant, null, null);

    /// <summary>Calls the wait on a thread of its own, and returns once that thread waits.</summary>
    static Thread Waiting(Action wait, HeldDevice device)
    {
        var thread = new Thread(() =>
        {
            wait();
            device.Note("waited");
        });
        thread.Start();
        SpinWait.SpinUntil(() => !thread.IsAlive || thread.ThreadState.HasFlag(ThreadState.WaitSleepJoin), Patience);
        Assert.True(thread.IsAlive, "The wait for a variant ended while a helper still drew it.");
        return thread;
    }

    void Keep(LogEntry entry)
    {
        if (entry.Message.StartsWith(SteppedAside, StringComparison.Ordinal)) logged.Enqueue(entry.Message);
    }

    /// <summary>Holds the draws of some variants until the test lets them go, and notes what happens in order.</summary>
    sealed class HeldDevice(int[]? heldVariants = null, bool holdsBegin = false, string? refusal = null, string? fault = null)
        : IForesightDevice
    {
        readonly ManualResetEventSlim begin = new(!holdsBegin);
        readonly Dictionary<int, ManualResetEventSlim> held = (heldVariants ?? []).ToDictionary(variant => variant, _ => new ManualResetEventSlim());
        readonly ConcurrentDictionary<int, bool> drawing = [];
        readonly ConcurrentDictionary<int, int> drawn = [];
        readonly ConcurrentQueue<string> happened = [];
        readonly ConcurrentBag<Helper> threads = [];
        int begun, ended, closed;

        string? Fault { get; } = fault;

        public int Begun => begun;
        public int Ended => ended;
        public int Closed => closed;
        public IReadOnlyCollection<string> Happened => [.. happened];
        public IReadOnlyCollection<Helper> Threads => [.. threads];

        public IForesightContext Begin()
        {
            begin.Wait();
            if (refusal is not null) throw new NotSupportedException(refusal);

            Interlocked.Increment(ref begun);

            var helper = new Helper(this, Environment.CurrentManagedThreadId);
            threads.Add(helper);
            return helper;
        }

        public void Close()
        {
            Interlocked.Increment(ref closed);
            Note("closed");
        }

        public void LetBegin() => begin.Set();
        public void Let(int variant) => held[variant].Set();
        public int Drawn(int variant) => drawn.GetValueOrDefault(variant);
        public void Note(string what) => happened.Enqueue(what);

        public void WaitUntilDrawing(params int[] variants) =>
            Assert.True(SpinWait.SpinUntil(() => variants.All(drawing.ContainsKey), Patience));

        public sealed class Helper(HeldDevice device, int began) : IForesightContext
        {
            public int Began => began;
            public int Ended { get; private set; }

            public void Draw(ForeseenDraw draw)
            {
                if (device.Fault is not null) throw new InvalidOperationException(device.Fault);

                device.drawing[draw.Variant] = true;
                if (device.held.TryGetValue(draw.Variant, out var gate)) gate.Wait();
                device.drawn.AddOrUpdate(draw.Variant, 1, (_, count) => count + 1);
                if (gate is not null) device.Note($"drawn {draw.Variant}");
            }

            public void Dispose()
            {
                Ended = Environment.CurrentManagedThreadId;
                Interlocked.Increment(ref device.ended);
                device.Note("ended");
            }
        }
    }
}
