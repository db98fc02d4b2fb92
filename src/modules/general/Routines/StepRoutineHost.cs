namespace Modules.General;

/// <summary>Owns the routines of code that has no component of its own.</summary>
sealed class StepRoutineHost : Component;
