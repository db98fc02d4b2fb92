namespace Modules.Platform;

/// <summary>The three places that a system popup has for buttons.</summary>
public enum ButtonIndex { Positive, Negative, Neutral }
