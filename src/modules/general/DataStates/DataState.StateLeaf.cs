/*
 * Stores one node of the path tree, with values and child branches in separate dictionaries.
 * Reading, writing and removing all resolve their path through Walk, which returns the node that
 * owns the last name. Only Set lets Walk create missing branches, so a failed lookup leaves the
 * tree unchanged.
 */
namespace Modules.General;

public sealed partial class DataState
{
    /// <summary>A branch of the tree. One name can be both a value and a branch.</summary>
    public sealed class StateLeaf
    {
        readonly Dictionary<string, object?> values = [];
        readonly Dictionary<string, StateLeaf> leaves = [];

        public StateLeaf? Parent { get; private set; }

        public void SetParent(StateLeaf? parent) => Parent = parent;
        public StateLeaf? GetLeaf(string leafName) => leaves.GetValueOrDefault(leafName);

        public void AddLeaf(string leafName, StateLeaf leaf)
        {
            // An existing branch wins, and the refused leaf keeps its parent.
            if (leaves.TryAdd(leafName, leaf)) leaf.SetParent(this);
        }

        public T? Get<T>(string path) => TryGet(path, out T? value) ? value : default;

        public bool TryGet<T>(string path, out T? value)
        {
            value = default;
            if (Walk(path, grow: false) is not ({ } owner, var name) || !owner.values.TryGetValue(name, out var stored))
                return false;

            // Here value is still default, so its null test tells whether T admits null: a stored
            // null passes for string or int?, but throws for int.
            value = stored is T || (stored is null && value is null)
                ? (T?)stored
                : throw new InvalidCastException($"The value at '{path}' is not a {typeof(T).Name}.");
            return true;
        }

        public void Set<T>(string path, T value)
        {
            var (owner, name) = Walk(path, grow: true);
            owner!.values[name] = value;
        }

        /// <summary>A value takes the branch of the same name with it; a mere branch stays.</summary>
        public void Remove(string path)
        {
            if (Walk(path, grow: false) is ({ } owner, var name) && owner.values.Remove(name)) owner.leaves.Remove(name);
        }

        (StateLeaf? Owner, string Name) Walk(string path, bool grow)
        {
            // For "a.b.c" the loop descends through "a" and "b", and "c" is the name. A path
            // without dots stays on this node.
            var components = path.Split('.');
            var owner = this;
            foreach (var branch in components[..^1])
            {
                if (grow && owner!.GetLeaf(branch) is null) owner.AddLeaf(branch, new());
                // Once a branch is missing, owner stays null for the rest of the path.
                owner = owner?.GetLeaf(branch);
            }

            return (owner, components[^1]);
        }
    }
}
