namespace Crustworks.Service;

/// <summary>Marks whatever can place an order at a <see cref="DealingPoint"/>.</summary>
public interface IOrderer;
