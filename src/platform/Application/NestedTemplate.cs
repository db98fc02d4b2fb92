namespace Modules.Platform;

/// <summary>Marks the root of a template that sits inside another.</summary>
public sealed class NestedTemplate : Component
{
    public NestedTemplate() => GenerateNewGUID();

    public string TemplateGuid { get; set; } = "";

    public void GenerateNewGUID() => TemplateGuid = Guid.NewGuid().ToString();
}
