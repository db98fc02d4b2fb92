namespace Kvor;

/// <summary>Something long-lived that can be found in the <see cref="StaticContainer"/>.</summary>
public interface IStatic
{
    bool IsEmpty { get; }
    StaticType StaticType { get; }

    void SaveInstance();
    void DeleteInstance();
}
