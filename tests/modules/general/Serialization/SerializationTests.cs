/*
 * Covers how fields, loose values and dictionaries are stored as text and restored. A diff carries
 * single fields between objects, JSONSerializedValue keeps a value as JSON plus a type name,
 * SerializedValue holds one value of a fixed kind, and the dictionaries rebuild themselves from
 * lists. Restoring happens in OnAfterDeserialize, which the tests call themselves after filling
 * the stored fields.
 */
namespace Modules.General.Tests;

public sealed class SerializationTests
{
    [Fact]
    public void ADiffCarriesTheChangedFieldsToAnotherObject()
    {
        var diff = SerializeUtility.DiffFields(new Derived(1f), new Derived(3f) { plain = 9 }, typeof(OverrideAttribute));
        var target = new Derived(0f);

        // Only speed qualifies: label is marked but equal, and plain differs but is unmarked. That
        // speed is a private readonly field of the base class must not hide it.
        Assert.Single(diff).ApplyValue(target);
        // A JSON number does not fit a string field, so label keeps its value.
        new SerializedField { field = "label", jsonValue = "3" }.ApplyValue(target);

        Assert.Equal((3f, "same", 0), (target.Speed, target.label, target.plain));
    }

    [Fact]
    public void PlainDataOfAnyAssemblyIsRestored()
    {
        object[] values = [5L, DayOfWeek.Friday, new Vector2(1f, 2.5f), new List<Vector2i> { new(1, 2) }, new Point(3)];

        Assert.All(values, value =>
        {
            var stored = new JSONSerializedValue { Value = value };
            // Copies only the two stored texts, so the loaded value can come from nowhere but
            // them.
            var loaded = new JSONSerializedValue { json = stored.json, type = stored.type };
            loaded.OnAfterDeserialize();
            Assert.Equal(value, loaded.Value);
        });
    }

    /// <summary>
    /// Existing types are refused like unknown ones, and a permitted List does not help when its
    /// element type is refused.
    /// </summary>
    [Theory]
    [InlineData("System.Diagnostics.Process")]
    [InlineData("System.IO.MemoryStream")]
    [InlineData("System.Collections.Generic.List`1[[System.Text.StringBuilder]]")]
    [InlineData("Modules.General.ServicesInitializer")]
    [InlineData("Modules.General.SerializedValue")]
    [InlineData("No.Such.Type")]
    public void AStoredNameCannotMakeAnythingElse(string type) =>
        Assert.Throws<InvalidDataException>(new JSONSerializedValue { json = "{}", type = type }.OnAfterDeserialize);

    [Fact]
    public void AParameterKeepsToItsKind()
    {
        var parameter = new SerializedValue(DayOfWeek.Friday, "day");

        // An enum is kept as an integer. The kind is then fixed, so a string cannot be assigned,
        // and a double has no matching kind at all.
        Assert.Equal((SerializedType.Integer, 5), (parameter.parameterType, parameter.intValue));
        Assert.Throws<InvalidCastException>(() => parameter.Value = "Monday");
        Assert.Throws<ArgumentException>(() => new SerializedValue(1d, "double"));
    }

    [Fact]
    public void InStoredDictionariesTheLaterKeyWins()
    {
        // Four keys meet three values: a = 1, b = 2, then a = 3 wins, and the last key c has no
        // value and is dropped. The second index argument is the fallback.
        var lists = new SerializableDictionary<char, int> { keysList = [.. "abac"], valuesList = [1, 2, 3] };
        lists.OnAfterDeserialize();
        Assert.Equal((2, 3, -1), (lists.Count, lists['a'], lists['c', -1]));

        var pairs = new SerializableDictionary<char, int, SerializablePair<char, int>>
        {
            pairData = [.. "aba".Select((key, i) => new SerializablePair<char, int> { pairKey = key, pairValue = i * 10 })],
        };
        // The single & evaluates both calls; with && the compiler would not accept index as
        // assigned afterwards.
        Assert.True(pairs.TryGetValue('a', out var value) & pairs.TryGetIndexOfKey('a', out var index));
        // The values are 0, 10 and 20, and the later a wins with both its value and its index.
        Assert.Equal((20, 2), (value, index));
    }

    /// <summary>
    /// The explicit field replaces the property a record would generate, so x is stored as a field.
    /// Record equality compares contents, which the round trip check needs.
    /// </summary>
    record struct Point(int x)
    {
        public int x = x;
    }

    class Base(float speed)
    {
        [Override] readonly float speed = speed;
        [Override] public string label = "same";

        public float Speed => speed;
    }

    sealed class Derived(float speed) : Base(speed)
    {
        public int plain;
    }
}
