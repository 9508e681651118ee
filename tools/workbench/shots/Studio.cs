/*
 * Turns a staged moment into two pictures by drawing the same scene at two screen sizes. One
 * renderer is shared by the pictures of a run, and the totals build up for the report at its end.
 */
using Crustworks.Desktop.Drawing;
using Crustworks.Desktop.Window;

namespace Crustworks.Workbench;

/// <summary>Draws the running game with the real renderer.</summary>
internal sealed class Studio(GameWindow window, string folder)
{
    private static readonly Vector2 Portrait = new(720, 1280);
    private static readonly Vector2 Landscape = new(1600, 900);

    private Renderer? _renderer;

    public int PictureCount { get; private set; }

    public int MostTriangles { get; private set; }

    /// <summary>Writes this moment as <c>NAME-portrait.png</c> and <c>NAME-landscape.png</c>. No game time passes.</summary>
    public void Shoot(HeadlessHost game, string name)
    {
        var played = game.ScreenSize;
        Draw(game, Landscape, $"{name}-landscape");
        int triangles = Draw(game, Portrait, $"{name}-portrait");
        // The size the game was played in is put back, so that taps and camera moves after the
        // picture work as before.
        game.ScreenSize = played;
        MostTriangles = Math.Max(MostTriangles, triangles);
        Console.WriteLine($"{name} ({triangles} triangles)");
    }

    private int Draw(HeadlessHost game, Vector2 size, string name)
    {
        game.ScreenSize = size;
        // A frame of zero seconds lets the game take up the new size without moving on.
        game.Loop.Frame(0);
        _renderer ??= new Renderer(window.Gl);
        _renderer.Draw();
        _renderer.SavePng(Path.Combine(folder, name + ".png"));
        PictureCount++;
        return _renderer.TrianglesInView;
    }
}
