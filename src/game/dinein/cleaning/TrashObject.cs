namespace DineInModule;

/// <summary>One piece of litter, from the table to the bin.</summary>
public sealed class TrashObject : Component;
