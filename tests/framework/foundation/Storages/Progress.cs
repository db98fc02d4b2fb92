/*
 * Holds the record that the storage tests save and load, with three fields that are stored and a
 * load counter that is not.
 */
using Vantix.IO.StorageFiles;

namespace Vantix.Tests;

/// <summary>A record, as a game would have one.</summary>
public sealed class Progress : StorageFileSingleton<Progress>
{
    public int Level;
    public DateTime When;
    public string Note = "Long enough for a cut to fall in the middle.";

    internal int Loads { get; private set; }

    public override void ResetToDefault() => Level = 1;

    protected override void OnAfterLoad() => Instance.Loads++;
}
