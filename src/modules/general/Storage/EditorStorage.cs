namespace Modules.General;

/// <summary>Tools keep their texts where the device does.</summary>
public sealed class EditorStorage : AndroidPreferencesStorage;
