namespace Mosaikon;

/// <summary>How far the sphere must be flipped over a pole before its pieces can line up: not at all, nearly, fully.</summary>
public enum DifficultyType { Default, Hard, SuperHard }
