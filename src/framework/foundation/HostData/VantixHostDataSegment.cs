using Newtonsoft.Json;
using Vantix.IO.StorageFiles;

namespace Vantix;

/// <summary>One module's piece of <see cref="VantixHostData"/>. It is stored under its type's name: a rename loses it.</summary>
public abstract class VantixHostDataSegment : IStorageFileData
{
    internal const string TypeMember = "$type";

    [JsonProperty(TypeMember, Order = int.MinValue)]
    internal string TypeName => $"{GetType().FullName}, {GetType().Assembly.GetName().Name}";

    public abstract void ResetToDefault();
}
