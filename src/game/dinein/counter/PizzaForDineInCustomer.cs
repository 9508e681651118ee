namespace Crustworks.DineIn;

/// <summary>One shape on the menu.</summary>
public sealed class PizzaForDineInCustomer
{
    public required PizzaType pizzaType { get; init; }

    public required Template<PlatedPizza> pizzaObj { get; init; }

    /// <summary>The line that makes this shape has all its machines.</summary>
    public bool isAvailable { get; set; }
}

/// <summary>A pizza on a plate, from the counter until it has been eaten.</summary>
public sealed class PlatedPizza : Component;
