using Newtonsoft.Json;
using Vantix.IO.StorageFiles;
using Vantix.IO.Storages;

namespace Vantix;

/// <summary>The framework's own record, in which a module can keep a segment of state without a file of its own.</summary>
public partial class VantixHostData : StorageFileSingleton<VantixHostData>
{
    [JsonProperty, JsonConverter(typeof(DataSegmentsCollectionJsonConverter))]
    List<VantixHostDataSegment>? _dataSegments;

    public void RegisterDataSegment(VantixHostDataSegment segment) => (_dataSegments ??= []).Add(segment);

    public VantixHostDataSegment[]? GetDataSegments() => _dataSegments?.ToArray();

    public T? FindDataSegment<T>() where T : VantixHostDataSegment => _dataSegments?.OfType<T>().FirstOrDefault();

    public T GetOrCreateDataSegment<T>() where T : VantixHostDataSegment, new()
    {
        if (FindDataSegment<T>() is { } known) return known;

        var segment = StorageFileUtils.CreateDefault<T>();
        RegisterDataSegment(segment);
        return segment;
    }

    public override void ResetToDefault() => _dataSegments?.ForEach(segment => segment.ResetToDefault());

    protected override IStorageFileDefinition GetFileDefinition() =>
        StorageFileUtils.GenerateDefaultFileDefinition<VantixHostData>("vantix_data");
}
