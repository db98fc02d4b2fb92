namespace Kvor;

/// <summary>Receives the messages of an <see cref="ISender"/>.</summary>
public interface ISubscriber
{
    string Description { get; set; }

    void Reaction(Message message, params object?[] parameters);
}
