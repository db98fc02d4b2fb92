namespace Facetra.Engine;

/// <summary>A Java class by its full name. Calls and field reads go to its static members.</summary>
public sealed class JavaClass(string name) : JavaObject(Runtime.FindClass(name))
{
    public string Name => name;
}
