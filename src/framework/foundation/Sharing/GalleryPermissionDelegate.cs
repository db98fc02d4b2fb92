namespace Vantix;

/// <summary>Hears whether the gallery may be written to.</summary>
public delegate void GalleryPermissionDelegate(GalleryPermissionStatus result);
