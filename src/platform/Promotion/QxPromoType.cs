namespace Modules.Platform;

/// <summary>What a promotion asks of the player.</summary>
public enum QxPromoType { Like, Comment, Subscription }
