namespace Vantix.Presentation;

/// <summary>What a tweener's wait timer does when it is up.</summary>
public delegate void WaitAction();
