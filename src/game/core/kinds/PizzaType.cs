namespace com.vorbelt;

/// <summary>The seven shapes, one to a line. The save file stores the numbers, so never reorder them.</summary>
public enum PizzaType
{
    CircularPizza,
    SquarePizza,
    HeartPizza,
    StarPizza,
    PlusPizza,
    PentagonPizza,
    HexagonPizza,
}
