namespace Modules.General;

/// <summary>A plain cancellation source, whose name tells that the main thread owns it.</summary>
public class MainThreadCancellationTokenSource : CancellationTokenSource;
