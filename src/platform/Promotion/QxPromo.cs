namespace Modules.Platform;

/// <summary>The campaigns that promotions belong to.</summary>
public enum QxPromo { PriorityPromo }
