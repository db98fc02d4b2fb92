/*
 * Keeps one value in the typed field that fits its kind, with parameterType as the tag that says
 * which field counts. SetParameterType chooses the tag from a type, and the Value property then
 * reads and writes by that tag alone. The kind must therefore be set before Value is used, as both
 * constructors with arguments do.
 */
namespace Modules.General;

/// <summary>A named parameter of one of a few kinds, in plain fields. An enumeration is kept as its number.</summary>
public sealed class SerializedValue()
{
    /// <summary>
    /// The keys are matched by assignability, not equality: Enum stands for every enumeration and
    /// EngineObject for its subclasses. No type fits two keys, so their order doesn't matter.
    /// </summary>
    static readonly Dictionary<Type, SerializedType> Kinds = new()
    {
        [typeof(bool)] = SerializedType.Boolean,
        [typeof(int)] = SerializedType.Integer,
        [typeof(Enum)] = SerializedType.Integer,
        [typeof(float)] = SerializedType.Float,
        [typeof(string)] = SerializedType.String,
        [typeof(EngineObject)] = SerializedType.ObjectReference,
        [typeof(Vector2)] = SerializedType.Vector2,
        [typeof(Vector3)] = SerializedType.Vector3,
    };

    public bool boolValue;
    public int intValue;
    public float floatValue;
    public string? stringValue;
    public EngineObject? objectValue;
    public Vector2 vector2Value;
    public Vector3 vector3Value;
    public SerializedType parameterType;
    public string parameterName = "";

    /// <summary>
    /// The chained constructor sets the kind first, so the assignment to Value lands in the right
    /// field. A null value throws at GetType.
    /// </summary>
    public SerializedValue(object value, string name) : this(value.GetType(), name) => Value = value;

    public SerializedValue(Type type, string name) : this()
    {
        SetParameterType(type);
        parameterName = name;
    }

    public object? Value
    {
        // An enumeration comes back as a boxed int, so the caller has to convert it to its own
        // type.
        get => parameterType switch
        {
            SerializedType.Boolean => boolValue,
            SerializedType.Integer => intValue,
            SerializedType.Float => floatValue,
            SerializedType.String => stringValue,
            SerializedType.ObjectReference => objectValue,
            SerializedType.Vector2 => vector2Value,
            SerializedType.Vector3 => vector3Value,
            _ => null,
        };
        set
        {
            // Unboxing is strict: null throws for the value kinds, while text and object
            // references accept it.
            switch (parameterType)
            {
                case SerializedType.Boolean: boolValue = (bool)value!; break;
                case SerializedType.Integer: intValue = (int)value!; break;
                case SerializedType.Float: floatValue = (float)value!; break;
                case SerializedType.String: stringValue = (string?)value; break;
                case SerializedType.ObjectReference: objectValue = (EngineObject?)value; break;
                case SerializedType.Vector2: vector2Value = (Vector2)value!; break;
                case SerializedType.Vector3: vector3Value = (Vector3)value!; break;
            }
        }
    }

    /// <summary>
    /// DayOfWeek, for example, is assignable to Enum and becomes Integer. An unsupported type
    /// throws before the assignment, so the former kind stays.
    /// </summary>
    public void SetParameterType(Type type) => parameterType = Kinds.Keys.FirstOrDefault(type.IsAssignableTo) is { } known
        ? Kinds[known]
        : throw new ArgumentException($"A parameter can't hold a {type.Name}.", nameof(type));
}
