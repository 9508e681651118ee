namespace Crustworks.Content.Screens;

/// <summary>Goes round the seven pizzas that the house advertisements praise.</summary>
public sealed class HouseMenu(int first)
{
    private int _line = first - 1;

    public Sprite Pizza => Icons.Pizzas[_line];

    public Colour Accent => Palette.LineAccent(_line);

    public string Name => CSVReader.Text($"Ad.{Icons.ShapeNames[_line]}.name");

    public string Slogan => CSVReader.Text($"Ad.{Icons.ShapeNames[_line]}.slogan");

    public void Next() => _line = (_line + 1) % Icons.Pizzas.Count;
}
