namespace Vantix;

/// <summary>Names the scene that shows a class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SceneNameAttribute(string sceneName) : Attribute
{
    public string SceneName => sceneName;
}
