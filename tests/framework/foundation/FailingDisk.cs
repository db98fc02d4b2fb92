namespace Vantix.Tests;

/// <summary>A disk that makes so many changes and no more. The write that it fails in is left half done.</summary>
sealed class FailingDisk(int changes) : IFileWriter
{
    readonly FileWriter real = new();

    public bool HasFailed => changes < 0;

    public void Write(string path, ReadOnlySpan<byte> bytes, bool flush)
    {
        Assert.True(flush, $"'{path}' would not outlast a power cut.");
        if (!HasFailed) real.Write(path, bytes[..(changes == 0 ? bytes.Length / 2 : bytes.Length)], flush);
        Spend();
    }

    public void Move(string from, string to)
    {
        Spend();
        real.Move(from, to);
    }

    public void Delete(string path)
    {
        Spend();
        real.Delete(path);
    }

    void Spend()
    {
        if (--changes < 0) throw new IOException("The disk has stopped.");
    }
}
