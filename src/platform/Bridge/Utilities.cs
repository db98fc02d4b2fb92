namespace Modules.Platform;

/// <summary>Names the Java library's class of device and package facts, for the gateway.</summary>
abstract class Utilities;
