using System.Linq.Expressions;
using System.Reflection;

namespace Modules.Vantix.Reflection;

/// <summary>Reaches members by name, non-public ones too: instance members given an object, static ones given none.</summary>
public static class ReflectionHelper
{
    public static FieldInfo? GetFieldInfo(Type? type, object? obj, string fieldName) => type?.GetField(fieldName, FlagsFor(obj));

    public static PropertyInfo? GetPropertyInfo(Type? type, object? obj, string propertyName) =>
        type?.GetProperty(propertyName, FlagsFor(obj));

    public static T? GetFieldValue<T>(Type? type, object? obj, string fieldName) =>
        GetFieldInfo(type, obj, fieldName)?.GetValue(obj) is { } value ? (T)value : default;

    public static T? GetPropertyValue<T>(Type? type, object? obj, string propertyName) =>
        GetPropertyInfo(type, obj, propertyName)?.GetValue(obj) is { } value ? (T)value : default;

    public static void SetFieldValue(Type? type, object? obj, string fieldName, object? value) =>
        GetFieldInfo(type, obj, fieldName)?.SetValue(obj, value);

    public static void SetPropertyValue(Type? type, object? obj, string propertyName, object? value) =>
        GetPropertyInfo(type, obj, propertyName)?.SetValue(obj, value);

    public static T? CreateDelegateToPropertyGet<T>(Type? type, object? obj, string propertyName, bool throwOnBindFailure = false)
        where T : Delegate =>
        GetPropertyInfo(type, obj, propertyName) is { } property ? Bind<T>(property.GetMethod, obj, throwOnBindFailure) : null;

    public static T? CreateDelegateToPropertySet<T>(Type? type, object? obj, string propertyName, bool throwOnBindFailure = false)
        where T : Delegate =>
        GetPropertyInfo(type, obj, propertyName) is { } property ? Bind<T>(property.SetMethod, obj, throwOnBindFailure) : null;

    public static T? CreateDelegateToMethod<T>(
        Type? objectType, string methodName, BindingFlags bindingFlags, bool throwOnBindFailure = false,
        object? objectInstance = null) where T : Delegate =>
        Bind<T>(objectType?.GetMethod(methodName, bindingFlags), objectInstance, throwOnBindFailure);

    /// <summary>A delegate of whatever type fits the static method; null when there is no such method.</summary>
    public static Delegate? CreateDelegateToMethod(Type? objectType, string methodName, BindingFlags bindingFlags)
    {
        if (objectType?.GetMethod(methodName, bindingFlags) is not { } method) return null;

        var parameters = Array.ConvertAll(method.GetParameters(), p => Expression.Parameter(p.ParameterType, p.Name));
        return Expression.Lambda(Expression.Call(method, parameters), parameters).Compile();
    }

    static BindingFlags FlagsFor(object? obj) =>
        BindingFlags.Public | BindingFlags.NonPublic | (obj is null ? BindingFlags.Static : BindingFlags.Instance);

    static T? Bind<T>(MethodInfo? method, object? target, bool throwOnBindFailure) where T : Delegate
    {
        if (method is null) return throwOnBindFailure ? throw new ArgumentException("There is no method to bind to.") : null;

        return (T?)(target is null
            ? Delegate.CreateDelegate(typeof(T), method, throwOnBindFailure)
            : Delegate.CreateDelegate(typeof(T), target, method, throwOnBindFailure));
    }
}
