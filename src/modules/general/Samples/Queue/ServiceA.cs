namespace Modules.General.Samples;

/// <summary>The sample service that starts last.</summary>
[InitQueueService(10, typeof(IServiceA))]
public sealed class ServiceA : SampleService, IServiceA;
