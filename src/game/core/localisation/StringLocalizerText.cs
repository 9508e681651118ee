namespace Crustworks.Core;

/// <summary>Keeps a label, on the screen or in the world, showing the text of a key in the current language.</summary>
public sealed class StringLocalizerText : Component
{
    public required string key { get; init; }

    /// <summary>The label to write; when there is none, the one that this is attached to.</summary>
    public Label? txtUI { get; init; }

    protected override void OnEnabled()
    {
        CSVReader.OnLanguageChange += Refresh;
        Refresh();
    }

    protected override void OnDisabled() => CSVReader.OnLanguageChange -= Refresh;

    private void Refresh() => (txtUI ?? Object as Label)?.Text = CSVReader.Text(key);
}
