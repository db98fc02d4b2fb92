namespace Modules.General;

/// <summary>The field points to a resource of some type.</summary>
public sealed class ResourceLinkAttribute(Type? resourceType = null) : PropertyAttribute
{
    public Type ResourceType => resourceType ?? typeof(EngineObject);
}
