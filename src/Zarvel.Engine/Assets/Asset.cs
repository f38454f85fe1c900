namespace Zarvel.Engine;

/// <summary>Read-only data from a bundle or the built-in resources. Copies of an object share its assets.</summary>
public abstract class Asset : EngineObject;
