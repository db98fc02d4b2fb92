namespace Facetra.AndroidStandIn;

/// <summary>Names the Java class that a C# class stands in for.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class JavaNameAttribute(string name) : Attribute
{
    public string Name => name;
}
