using System.Globalization;

namespace Facetra.Benchmarks;

/// <summary>How a measured process is spoken to: a line in for each order, a line out for its answer.</summary>
static class Orders
{
    /// <summary>Tells an answer from whatever else is printed.</summary>
    public const string Mark = "=";

    /// <summary>Answers once to say that the process is ready, and then every order until the input ends.</summary>
    public static void Serve(Func<string, IEnumerable<double>> obey)
    {
        Answer([]);
        while (Console.ReadLine() is { } order) Answer(obey(order));
    }

    public static double[] Parse(string answer) =>
        [.. answer.Split(' ', StringSplitOptions.RemoveEmptyEntries).Skip(1).Select(Number)];

    /// <summary>The milliseconds that each of a round of frames takes.</summary>
    public static double[] TimeRound(Action frame)
    {
        var times = new double[Workload.FramesPerRound];
        foreach (ref var time in times.AsSpan()) time = Time(frame);
        return times;
    }

    public static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static void Answer(IEnumerable<double> figures) =>
        Console.WriteLine($"{Mark} {string.Join(' ', figures.Select(figure => figure.ToString(CultureInfo.InvariantCulture)))}");

    static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}
