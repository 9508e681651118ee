/*
 * Feeds a small table to the CSV reader and checks how texts are cleaned, looked up and switched
 * between languages, then checks the real table for shape. Boot starts two scenes with the reader
 * kept across them, so a test can look at labels in a later scene than the one that loaded the
 * table.
 */
namespace Crustworks.Tests.Core;

public sealed class LocalisationTests
{
    /// <summary>
    /// Mixes line endings, padded cells, a blank line, a repeated key, unknown escapes and a
    /// backslash at the very end. The first text for a repeated key wins, and the lines row has no
    /// Spanish cell.
    /// </summary>
    private const string Table = "Key, English ,Spanish\r\nfree, FREE , GRATIS \r\n\r\nfree,Again,Otra\nlines,a\\nb\\u002C c\nbad,50\\% \\q off\\\n";

    [Theory]
    [InlineData("free", "FREE")]
    [InlineData("lines", "a\nb, c")]
    [InlineData("bad", "50\\% \\q off\\")]
    [InlineData("absent", null)]
    public void TextsAreTrimmedAndUnescapedOrLeftAsTheyStand(string key, string? text)
    {
        using var host = Boot(Table);
        Assert.Equal(text, CSVReader.Instance.GetLocalizedValue(key));
        Assert.True(host.Logged("Duplicate key found in CSV: free"));
    }

    [Fact]
    public void LabelsFollowTheLanguageInLaterScenes()
    {
        using var host = Boot(Table);
        host.RunUntil(() => Stage.SceneIndex == 1);
        var label = Stage.Scene.Add(new Label());
        label.Attach(new StringLocalizerText { key = "free" });
        CSVReader.Instance.ChangeLanguage();
        Assert.Equal("GRATIS", label.Text);
        // A missing translation gives null and a log entry; it does not fall back to English.
        Assert.Null(CSVReader.Instance.GetLocalizedValue("lines"));
        Assert.True(host.Logged("Value not found for key 'lines' and language 'Spanish'"));
        CSVReader.Instance.ChangeLanguage();
        Assert.Equal(("FREE", "free"), (label.Text, CSVReader.Instance.GetKeyByEnglishText("FREE")));
    }

    [Fact]
    public void WithoutATableTheGameStillGoesOn()
    {
        using var host = Boot(null);
        host.RunUntil(() => Stage.SceneIndex == 1);
        Assert.Equal("", CSVReader.Text("free"));
        Assert.True(host.Logged("CSV file is null."));
    }

    [Fact]
    public void TheShippedTableHasOneTextForEachKey()
    {
        string[][] rows = [.. File.ReadLines(Path.Combine(AppContext.BaseDirectory, "assets", "localisation.csv")).Select(line => line.Split(','))];
        // Cells are split at every comma, so a bare comma inside a text would add a cell and fail
        // here. Such a comma is written as an escape.
        Assert.All(rows, cells => Assert.Equal(rows[0].Length, cells.Length));
        Assert.Distinct(rows.Select(cells => cells[0]));
    }

    private static HeadlessHost Boot(string? table) => HeadlessHost.WithScenes(
        root => root.Point("Texts").Attach(new CSVReader { _initOnCreate = true, _keepAcrossScenes = true, csvFile = table }),
        _ => { });
}
