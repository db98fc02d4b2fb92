/*
 * Reaches private members by name through the reflection helper, both directly and through
 * delegates. The private class has a field, a property over it and a static method, so a write by
 * one route can be read back by another.
 */
using System.Reflection;
using static Modules.Vantix.Reflection.ReflectionHelper;

namespace Vantix.Core.Tests;

public class ReflectionHelperTests
{
    const BindingFlags HiddenStatic = BindingFlags.NonPublic | BindingFlags.Static;

    class Safe
    {
        int code = 4;

        int Code { get => code; set => code = value; }

        static int Twice(int number) => 2 * number;
    }

    readonly Safe safe = new();

    [Fact]
    public void HiddenMembersAreReachedThroughTheirObject()
    {
        SetPropertyValue(typeof(Safe), safe, "Code", 5);
        // No property has this name, so the call does nothing and the value stays 5.
        SetPropertyValue(typeof(Safe), safe, "Cod", 6);

        Assert.Equal(5, GetFieldValue<int>(typeof(Safe), safe, "code"));
        // Without an object the instance field is not found.
        Assert.Null(GetFieldInfo(typeof(Safe), null, "code"));
        Assert.Throws<InvalidCastException>(() => GetPropertyValue<string>(typeof(Safe), safe, "Code"));
    }

    [Fact]
    public void DelegatesBindOrFailAsAsked()
    {
        CreateDelegateToPropertySet<Action<int>>(typeof(Safe), safe, "Code")!(9);

        Assert.Equal(9, CreateDelegateToPropertyGet<Func<int>>(typeof(Safe), safe, "Code")!());
        Assert.Equal(6, CreateDelegateToMethod(typeof(Safe), "Twice", HiddenStatic)!.DynamicInvoke(3));
        // Twice takes and returns an int, so it does not fit Action. The result is null unless the
        // last argument asks for an exception.
        Assert.Null(CreateDelegateToMethod<Action>(typeof(Safe), "Twice", HiddenStatic));
        Assert.Throws<ArgumentException>(() => CreateDelegateToMethod<Action>(typeof(Safe), "Twice", HiddenStatic, true));
    }
}
