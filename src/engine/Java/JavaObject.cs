/*
 * Wraps a handle from the Java runtime so that C# can call it by member names. Arguments are
 * unwrapped to bare handles on the way out, and results are wrapped or converted to the requested
 * type on the way back.
 */
using System.Globalization;

namespace Facetra.Engine;

/// <summary>An object on the Java side. Ask for a result as a <see cref="JavaObject"/> to go on calling it.</summary>
public class JavaObject
{
    readonly object handle;

    private protected JavaObject(object handle) => this.handle = handle;

    public static IJavaRuntime Runtime => GameLoop.Host.Java;

    /// <summary>The activity that the game runs in.</summary>
    public static JavaObject CurrentActivity => new JavaClass("org.facetra.engine.Player").Get<JavaObject>("currentActivity");

    public static JavaObject New(string className, params object?[] arguments) => new(Runtime.New(className, Unwrap(arguments)));

    public void Call(string method, params object?[] arguments) => Runtime.Call(handle, method, Unwrap(arguments));
    public T Call<T>(string method, params object?[] arguments) => Wrap<T>(Runtime.Call(handle, method, Unwrap(arguments)));
    public T Get<T>(string field) => Wrap<T>(Runtime.GetField(handle, field));

    /// <summary>
    /// The order matters: null and values that already fit pass unchanged, arrays are wrapped
    /// element by element, and the rest is converted, so an int 5 asked for as float becomes 5f. A
    /// value that cannot be converted throws.
    /// </summary>
    internal static object? Wrap(object? value, Type type) =>
        value is null || type.IsInstanceOfType(value) ? value
        : type == typeof(JavaObject) ? new JavaObject(value)
        : type == typeof(JavaObject[]) ? Array.ConvertAll((object?[])value, Wrap<JavaObject>)
        : Convert.ChangeType(value, type, CultureInfo.InvariantCulture);

    /// <summary>
    /// A null result becomes the type's default, so a null asked for as int reads as 0.
    /// </summary>
    static T Wrap<T>(object? value) => Wrap(value, typeof(T)) is T result ? result : default!;

    static object?[] Unwrap(object?[] arguments) => Array.ConvertAll(arguments, value => (value as JavaObject)?.handle ?? value);
}
