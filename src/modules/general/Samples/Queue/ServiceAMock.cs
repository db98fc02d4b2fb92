namespace Modules.General.Samples;

/// <summary>Can be queued in place of <see cref="ServiceA"/>.</summary>
[InitQueueService(10, typeof(IServiceA))]
public sealed class ServiceAMock : SampleService, IServiceA;
