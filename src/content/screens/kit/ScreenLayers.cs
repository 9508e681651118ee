namespace Crustworks.Content.Screens;

/// <summary>The canvases of the game scene, from the bottom up. Advertisements and other service screens lie above them all.</summary>
public sealed class ScreenLayers
{
    public ScreenLayers(SceneObject root)
    {
        Hud = root.Add(new Canvas("Heads-up display", 10));
        GamePlay = Hud.Group("Game play").Stretched();
        Countdowns = GamePlay.Add(new Element("Countdowns") { Pivot = Anchor.BottomLeft, Width = 260 }.At(Anchor.BottomLeft, 20, Theme.BannerHeight + 20));
        Countdowns.Attach(new VerticalLayout { Spacing = 12 });

        Panels = root.Add(new Canvas("Panels", 20));
        Backdrop = Panels.Add(new Picture { Name = "Backdrop", Colour = Theme.Backdrop, BlocksPointer = true }.Stretched().Hidden());

        Wallet = root.Add(new Canvas("Wallet", 30));
        Overlay = root.Add(new Canvas("Overlay", 50));
    }

    public Canvas Hud { get; }

    /// <summary>The part of the heads-up display that gives way to the table panel.</summary>
    public Element GamePlay { get; }

    /// <summary>Stacks the countdowns of temporary staff.</summary>
    public Element Countdowns { get; }

    public Canvas Panels { get; }

    /// <summary>The one dark sheet behind every panel, which also keeps presses from the world.</summary>
    public Picture Backdrop { get; }

    /// <summary>The cash and the level bar, which stay in sight while a panel is open.</summary>
    public Canvas Wallet { get; }

    /// <summary>Flying cash and stars, the tap circle and the feedback line.</summary>
    public Canvas Overlay { get; }

    /// <summary>A closed panel's root. It covers the window, so that what is centred in it stays centred.</summary>
    public Element NewPanel(string name)
    {
        var panel = Panels.Group(name).Stretched().Hidden();
        panel.Attach(new ModalLayer());
        return panel;
    }
}
