namespace Modules.General;

/// <summary>A consent text, and the code of its language.</summary>
public sealed record ConsentTextEntry(string Code, string LocalizedText);
