namespace Facetra.Engine;

/// <summary>The vibrations that a phone tells apart.</summary>
public enum HapticKind { Selection, Success, Warning, Failure, LightImpact, MediumImpact, HeavyImpact }
