namespace Crustworks.Production;

/// <summary>Marks a box that the storage had no room for.</summary>
public sealed class WastablePizza : Component;
