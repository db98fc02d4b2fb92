namespace Vantix;

/// <summary>Hears how a share or a save ended.</summary>
public delegate void SharingResultDelegate(SharingResult result);
