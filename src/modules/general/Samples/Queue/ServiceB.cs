namespace Modules.General.Samples;

/// <summary>The sample service that starts second.</summary>
[InitQueueService(1, typeof(IServiceB))]
public sealed class ServiceB : SampleService, IServiceB;
