namespace Crustworks.Content.Scenes;

/// <summary>The first second of the game: the logo, while the texts are read.</summary>
public static class BootScene
{
    public static void Build(SceneObject root)
    {
        root.Point("Texts").Attach(new CSVReader { _initOnCreate = true, _keepAcrossScenes = true, csvFile = Folders.ReadAsset("localisation.csv") });

        var screen = root.Add(new Canvas("Boot screen"));
        screen.Add(new Picture { Colour = Palette.Orange }.Stretched());
        screen.Plate(Icons.Glow, Palette.Cream.WithAlpha(0.8f), 1300, 1300);
        var logo = screen.Icon(Icons.Logo, 660);
        logo.Scale = new(0.6f);
        logo.ScaleTo(1, 0.45f).Eased(Ease.OutBack);
    }
}
