namespace Modules.General;

/// <summary>A plain set, under the name that older modules use.</summary>
public class HashSet_Flash<T> : HashSet<T>;
