using System.Runtime.InteropServices;
using System.Text;

namespace Facetra.Engine.Tests;

/// <summary>Reading a file of the player's never waits, nor reads without end, whatever stands at its path.</summary>
public sealed class DiskTests : IDisposable
{
    readonly TempFolder folder = new();

    string Victim => folder["fox.sav"];

    public void Dispose() => folder.Dispose();

    /// <summary>What is no file of the game's is damaged; what is missing or barred is told as the base library does.</summary>
    [Theory]
    [InlineData("a named pipe that nothing writes to", typeof(InvalidDataException))]
    [InlineData("a link to a device that never ends", typeof(InvalidDataException))]
    [InlineData("a file larger than any of the game's", typeof(InvalidDataException))]
    [InlineData("a folder", typeof(UnauthorizedAccessException))]
    [InlineData("nothing", typeof(FileNotFoundException))]
    public void WhatStandsThereIsToldAtOnce(string stranger, Type error)
    {
        Strangers.Make(Victim, stranger);
        Assert.IsType(error, Strangers.ReadWithin(Victim));
    }

    /// <summary>
    /// Where the disk gives no file a second name, however it says so, the earlier copy is a copy of the bytes, which a new
    /// file leaves as it was; where the disk says that the game may not, the copy fails as any change would.
    /// </summary>
    [Theory]
    [InlineData(SystemCalls.NotPermitted, null)] // As a file system without links answers.
    [InlineData(SystemCalls.TooManyLinks, null)]
    [InlineData(95, null)] // Not supported, as Linux numbers it.
    [InlineData(38, null)] // No such call.
    [InlineData(SystemCalls.Denied, typeof(UnauthorizedAccessException))]
    [InlineData(SystemCalls.NoSpace, typeof(IOException))]
    public async Task AKeptCopyIsCopiedWhereTheDiskGivesNoLinks(int refusal, Type? error)
    {
        var copy = Victim + ".previous";
        File.WriteAllText(Victim, "old");

        var thrown = await RefusedCalls.Run("link", refusal, () => Disk.KeepCopy(Victim, copy));
        Assert.Equal(error, thrown?.GetType());
        Disk.Replace(Victim, "new"u8);

        var copied = File.Exists(copy) ? File.ReadAllText(copy) : null;
        Assert.Equal(("new", error is null ? "old" : null), (File.ReadAllText(Victim), copied));
    }

    /// <summary>The filter holds for the run alone: the test goes on after it as before.</summary>
    [Fact]
    public async Task ACallIsRefusedOnlyToTheRun()
    {
        File.WriteAllText(Victim, "fox");
        int LinkError(string name) => SystemCalls.Link(Victim, name) == 0 ? 0 : Marshal.GetLastPInvokeError();

        var during = 0;
        Assert.Null(await RefusedCalls.Run("link", SystemCalls.TooManyLinks, () => during = LinkError(folder["during"])));
        Assert.Equal((SystemCalls.TooManyLinks, 0), (during, LinkError(folder["after"])));
    }

    /// <summary>
    /// A pipe that takes the file's place between the first look at it and its opening is opened without waiting, and then
    /// known by a second look at what was opened. The two trade places all along, so that some opens land between.
    /// </summary>
    [Fact]
    public void APipeThatTakesTheFilesPlaceAsItIsOpenedIsRefused()
    {
        var pipe = folder["pipe"];
        Strangers.Make(Victim, "a plain file");
        NamedPipe.Make(pipe);
        var isTrading = true;
        var tradeError = 0;
        var trading = new Thread(() =>
        {
            while (Volatile.Read(ref isTrading) && tradeError == 0)
            {
                if (renameat2(AtWorkingFolder, Victim, AtWorkingFolder, pipe, Exchange) != 0)
                    tradeError = Marshal.GetLastPInvokeError();
            }
        });
        trading.Start();

        List<string> read = [];
        try
        {
            // Unchecked, the pipe would read as empty: nothing writes to it.
            for (var reads = 0; reads < TradedReads; reads++)
            {
                try
                {
                    read.Add(Encoding.UTF8.GetString(Disk.ReadAllBytes(Victim)));
                }
                catch (InvalidDataException) { } // The pipe, known as it is.
            }
        }
        finally
        {
            Volatile.Write(ref isTrading, false);
            trading.Join();
        }
        Assert.Equal(0, tradeError);
        Assert.All(read, bytes => Assert.Equal("fox", bytes));
    }

    /// <summary>Enough that, trading places all along, many opens land between a look and the open.</summary>
    const int TradedReads = 2000;

    const int AtWorkingFolder = -100, Exchange = 2;

    [DllImport("libc", SetLastError = true)]
    static extern int renameat2(
        int fromFolder, [MarshalAs(UnmanagedType.LPUTF8Str)] string from, int toFolder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string to, uint flags);

    /// <summary>The length is asked before anything is read, so even a file that is not read to its end is refused.</summary>
    [Fact]
    public void AFileTooLargeIsRefusedAsItIsOpened()
    {
        Strangers.Make(Victim, "a file larger than any of the game's");
        Assert.IsType<InvalidDataException>(Record.Exception(() => Disk.OpenRead(Victim).Dispose()));
    }
}

/// <summary>Things that stand where a file of the player's is read, and a reading that fails rather than wait for them.</summary>
static class Strangers
{
    /// <summary>Far more than a read that does not wait takes, even on a busy machine; only a read that waits takes more.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Reads a file whole, on a thread that <paramref name="start"/> runs the reading on, and returns what that threw. Fails,
    /// rather than waits for ever, should the read wait for a writer: a writer then comes, so that the test ends.
    /// </summary>
    public static Exception? ReadWithin(string path, Func<Action, Task<Exception?>>? start = null)
    {
        var reading = (start ?? (read => Task.Run<Exception?>(() => Record.Exception(read))))(() => Disk.ReadAllBytes(path));
        if (reading.Wait(Patience)) return reading.Result;

        NamedPipe.ReleaseReader(path);
        reading.Wait();
        Assert.Fail($"Reading {path} waited for {Patience.TotalSeconds} s.");
        return null;
    }

    public static void Make(string path, string stranger)
    {
        switch (stranger)
        {
            case "a named pipe that nothing writes to":
                NamedPipe.Make(path);
                break;
            case "a link to a device that never ends":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a file larger than any of the game's":
                using (var file = File.Create(path)) file.SetLength(Disk.LargestFile + 1L); // Sparse, so it takes no room.
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a plain file":
                File.WriteAllText(path, "fox");
                break;
        }
    }
}

/// <summary>The bound on reading holds even where the length can't be known before, such as a file that grows.</summary>
public sealed class UnboundedReadTests : EngineTest
{
    [EngineFact]
    public void AFileThatGoesOnPastTheBoundIsRefused()
    {
        Host.Files = new EndlessFiles();
        Assert.IsType<InvalidDataException>(Record.Exception(() => Disk.ReadAllBytes("fox.sav")));
    }

    /// <summary>Every file has no length to ask, and twice as many bytes as the bound lets through.</summary>
    sealed class EndlessFiles : IFileWriter
    {
        public Stream OpenRead(string path) => new Unseekable(new MemoryStream(new byte[2 * Disk.LargestFile]));
        public void Write(string path, ReadOnlySpan<byte> bytes, bool flush) => throw new NotSupportedException();
        public void Move(string from, string to) => throw new NotSupportedException();
        public void Link(string existing, string name) => throw new NotSupportedException();
        public void Delete(string path) => throw new NotSupportedException();
        public void CreateFolder(string path) => throw new NotSupportedException();
        public void DeleteFolder(string path) => throw new NotSupportedException();
    }

    sealed class Unseekable(Stream inner) : Stream
    {
        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
        public override int Read(byte[] buffer, int offset, int count) => inner.Read(buffer, offset, count);
        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing) inner.Dispose();
            base.Dispose(disposing);
        }
    }
}

/// <summary>
/// Where the system refuses statx, or its C library has none, the kinds of files are told another way, and reading is as
/// it is elsewhere.
/// </summary>
public sealed class WithoutStatxTests : EngineTest
{
    [EngineFact]
    public void EveryKindOfFileIsToldAsWithIt()
    {
        using var folder = new TempFolder();
        (string Stranger, Type? Error)[] cases =
        [
            ("a plain file", null),
            ("a named pipe that nothing writes to", typeof(InvalidDataException)),
            ("a link to a device that never ends", typeof(InvalidDataException)),
            ("a folder", typeof(UnauthorizedAccessException)),
            ("nothing", typeof(FileNotFoundException)),
        ];

        foreach (var (stranger, error) in cases)
        {
            var path = folder[$"{stranger}.sav"];
            Strangers.Make(path, stranger);
            Assert.Equal((stranger, error), (stranger, Strangers.ReadWithin(path, WithoutStatx.Run)?.GetType()));
        }
        Assert.Single(TakeLog(), line => line.Message.Contains("without statx", StringComparison.Ordinal));
    }

    /// <summary>
    /// The game knows its data folder again by what the system says of it, and may ask one way before statx is refused and
    /// the other after: both must say the same, and tell two names of one file from two files.
    /// </summary>
    [EngineFact]
    public void AFileIsToldTheSameWayWithoutIt()
    {
        using var folder = new TempFolder();
        string[] paths = [folder["fox.sav"], folder["fox.sav.previous"], folder["hare.sav"], folder["photos"]];
        Strangers.Make(paths[0], "a plain file");
        File.CreateSymbolicLink(paths[1], paths[0]);
        Strangers.Make(paths[2], "a plain file");
        Strangers.Make(paths[3], "a folder");

        (FileStatus, int)[] Ask() => [.. paths.Select(SystemCalls.StatusAt)];
        var withStatx = Ask();
        (FileStatus, int)[]? without = null;
        Assert.Null(WithoutStatx.Run(() => without = Ask()).Result);
        Assert.Equal(withStatx, without);
        Assert.Contains(TakeLog(), line => line.Message.Contains("without statx", StringComparison.Ordinal));

        var (file, link, other, photos) = (withStatx[0].Item1, withStatx[1].Item1, withStatx[2].Item1, withStatx[3].Item1);
        Assert.Equal((file.Device, file.Number), (link.Device, link.Number));
        Assert.NotEqual(file.Number, other.Number);
        Assert.Equal((SystemCalls.Plain, SystemCalls.Folder), (file.Kind, photos.Kind));
    }
}

/// <summary>
/// A device's two numbers, as statx gives them, are packed as the system's own stat packs them, so that the data folder is
/// known again whichever call was asked: with minors above 255, such as a busy machine gives the file systems that it
/// numbers itself, and majors above 255. Each value is what the kernel's stat gave a device node made with those numbers.
/// </summary>
public sealed class DeviceNumberTests
{
    [Theory]
    [InlineData(8u, 1u, 0x801L)]
    [InlineData(0u, 256u, 0x10_0000L)]
    [InlineData(0u, 0x1_2345u, 0x1230_0045L)]
    [InlineData(259u, 0xF_FFFFu, 0xFFF1_03FFL)]
    [InlineData(0xFFFu, 255u, 0xF_FFFFL)]
    [InlineData(511u, 4096u, 0x101_FF00L)]
    public void ADevicesNumbersArePackedAsTheSystemsStatPacksThem(uint major, uint minor, long packed) =>
        Assert.Equal(packed, SystemCalls.Device(major, minor));
}
