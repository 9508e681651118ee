/*
 * Draws trees of canvas elements as textured quads, parents before children, so that later ones
 * cover earlier ones. The public Draw sets up the projection and sorts the roots; the private one
 * recurses, passing down the transform and alpha, and sends pictures, labels and particles to the
 * shared QuadBatch. Clip keeps _clip and the GPU's scissor rectangle in step while the tree is
 * walked. Labels reuse their text layout between frames.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Crustworks.Desktop.Drawing;

/// <summary>Draws world tags and canvases.</summary>
internal sealed class CanvasRenderer(GL gl, Atlas atlas, QuadBatch batch)
{
    private const float OutlineWidth = 0.095f;
    private const float OutlineDrop = 0.03f;
    private const float InlineSpriteSize = 1.15f;
    private const float HeldScale = 0.95f;
    private const float HeldDrop = 5;

    /// <summary>
    /// Weak keys: a layout lasts no longer than its label, so nothing has to be removed by hand.
    /// </summary>
    private readonly ConditionalWeakTable<Label, LaidOut> _layouts = [];
    private Vector2 _screen;
    private Box _clip;

    public void Draw(List<Element> roots)
    {
        _screen = Canvas.ScreenSize;
        _clip = new Box(Vector2.Zero, _screen);
        gl.Disable(EnableCap.DepthTest);
        batch.Begin(Matrix4x4.CreateOrthographicOffCenter(0, _screen.X, 0, _screen.Y, -1, 1));
        // With the depth test off, the order of this list alone decides what lies on top.
        Layers.Sort(roots);
        foreach (var root in roots)
        {
            Draw(root, root.ToCanvas, 1);
        }

        batch.Flush();
    }

    private void Draw(Element element, Matrix3x2 toCanvas, float alpha)
    {
        alpha *= Math.Clamp(element.Alpha, 0, 1);
        // Returning here skips the children too: they inherit the zero alpha or the flattened
        // transform, so they couldn't be seen either.
        if (alpha == 0 || toCanvas.GetDeterminant() == 0)
        {
            return;
        }

        var extent = element.Extent;
        if (element is Button { IsHeld: true })
        {
            // The leftmost matrix applies first: shrink around the centre, move down 5 units, then
            // place on the canvas. Children build on this transform, so a button's label sinks
            // with it.
            toCanvas = Matrix3x2.CreateScale(HeldScale, extent / 2) * Matrix3x2.CreateTranslation(0, -HeldDrop) * toCanvas;
        }

        // Being off the clip skips only the element's own picture or label. Its children are still
        // visited, as they may reach outside its box.
        var box = Box.Around(extent, toCanvas);
        if (element is Picture picture && picture.Colour.Alpha > 0 && box.Touches(_clip))
        {
            DrawPicture(picture, extent, toCanvas, picture.Colour.WithAlpha(picture.Colour.Alpha * alpha));
        }
        else if (element is Label label && box.Touches(_clip))
        {
            DrawLabel(label, extent, toCanvas, alpha);
        }

        if (element.Find<ParticleEmitter>() is { IsPlaying: true } emitter)
        {
            // Particles start from the element's centre, and a zero M33 flattens their depth onto
            // the canvas.
            var placement = new Matrix4x4(Matrix3x2.CreateTranslation(extent / 2) * toCanvas) with { M33 = 0 };
            batch.AddParticles(emitter, placement, placement.X.AsVector3(), placement.Y.AsVector3(), alpha);
        }

        var outerClip = _clip;
        // Intersecting with the current clip means a nested clip can only narrow it. The outer one
        // is put back after the children, for the siblings that follow.
        Clip(element.ClipsChildren ? box.Within(_clip) : _clip);
        for (int i = 0; i < element.Children.Count; i++)
        {
            if (element.Children[i] is Element { Active: true } child)
            {
                Draw(child, child.ToParent * toCanvas, alpha);
            }
        }

        Clip(outerClip);
    }

    private void Clip(Box box)
    {
        if (box == _clip)
        {
            return;
        }

        // Quads already queued belong to the old rectangle, so they must be drawn before the
        // scissor changes.
        batch.Flush();
        _clip = box;
        Vector2 min = Vector2.Round(box.Min * Canvas.PixelsPerUnit), max = Vector2.Round(box.Max * Canvas.PixelsPerUnit);
        gl.Enable(EnableCap.ScissorTest);
        // Boxes that don't overlap give a negative size, which would turn into a huge unsigned
        // number without the floor at zero.
        gl.Scissor((int)min.X, (int)min.Y, (uint)Math.Max(0, max.X - min.X), (uint)Math.Max(0, max.Y - min.Y));
    }

    private void DrawPicture(Picture picture, Vector2 extent, in Matrix3x2 toCanvas, Colour colour)
    {
        var region = picture.Sprite is null ? atlas.Solid : atlas[picture.Sprite];

        // A border as deep as half the picture leaves that axis in one piece, as for a ribbon's height.
        float sourceBorder = picture.Sprite?.Border ?? 0;
        // A sprite of 100 by 40 with a border of 20 keeps it across (40 < 100) but loses it in
        // height (40 is not below 40).
        var inset = new Vector2(2 * sourceBorder < region.Size.X ? sourceBorder : 0, 2 * sourceBorder < region.Size.Y ? sourceBorder : 0);
        // With side borders only, the ends scale with the height: that sprite drawn 60 high gets
        // 60 / 40 = 1.5, so its ends are 30 wide and keep their shape.
        float scale = inset is { X: > 0, Y: 0 } ? extent.Y / region.Size.Y : picture.BorderScale;
        // Borders shrink to half the extent at most, so that opposite ones never overlap: at 50
        // wide, 1.5 drops to 25 / 20 = 1.25. The tests for zero avoid dividing by a missing inset.
        var border = inset * Math.Min(scale, Math.Min(inset.X > 0 ? extent.X / 2 / inset.X : scale, inset.Y > 0 ? extent.Y / 2 / inset.Y : scale));
        var uvBorder = (region.UvMax - region.UvMin) * inset / region.Size;

        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, border, extent - border, extent];
        ReadOnlySpan<Vector2> uvs = [region.UvMin, region.UvMin + uvBorder, region.UvMax - uvBorder, region.UvMax];
        for (int column = 0; column < 3; column++)
        {
            // Fill cuts the picture off from the right. At 300 wide, half filled, with borders of
            // 30, the middle column ends at 150 instead of 270 and the last is skipped.
            float left = cuts[column].X, right = Math.Min(cuts[column + 1].X, extent.X * picture.Fill);
            for (int row = 0; row < 3 && right > left; row++)
            {
                if (cuts[row + 1].Y > cuts[row].Y)
                {
                    // The texture is cut by the same share, here (150 - 30) / 240 = 0.5, so a
                    // partly filled bar isn't squeezed.
                    float uvRight = float.Lerp(uvs[column].X, uvs[column + 1].X, (right - left) / (cuts[column + 1].X - left));
                    var piece = new Region(new(uvs[column].X, uvs[row].Y), new(uvRight, uvs[row + 1].Y), new(right - left, cuts[row + 1].Y - cuts[row].Y));
                    Add(new(left, cuts[row].Y), piece.Size, piece, toCanvas, colour);
                }
            }
        }
    }

    private void DrawLabel(Label label, Vector2 extent, in Matrix3x2 toCanvas, float alpha)
    {
        // Laying out text is repeated only when the text, extent or size differs from the stored
        // one.
        if (!_layouts.TryGetValue(label, out var known) || (known.Text, known.Extent, known.TextSize) != (label.Text, extent, label.TextSize))
        {
            _layouts.AddOrUpdate(label, known = LayOut(label, extent));
        }

        alpha *= label.Colour.Alpha;
        if (label.Outline.Alpha > 0)
        {
            // Squared, so that the outline doesn't show through the letters as they fade.
            DrawSymbols(label, known.Layout, toCanvas, label.Outline.WithAlpha(label.Outline.Alpha * alpha * alpha), isOutline: true);
        }

        DrawSymbols(label, known.Layout, toCanvas, label.Colour.WithAlpha(alpha), isOutline: false);
    }

    private LaidOut LayOut(Label label, Vector2 extent) =>
        new(label.Text, extent, label.TextSize, TextLayout.Of(label, character => atlas.GlyphOf(character, label.IsBold).Advance));

    private void DrawSymbols(Label label, TextLayout layout, in Matrix3x2 toCanvas, Colour colour, bool isOutline)
    {
        float size = layout.TextSize;
        // The root of the determinant is the average scale of both axes: doubling each gives 4,
        // whose root is 2.
        float pixelsPerField = size * Typeface.FieldSpan * MathF.Sqrt(MathF.Abs(toCanvas.GetDeterminant())) * Canvas.PixelsPerUnit;
        // The outline takes a lower threshold in the glyph's field, which makes the shape wider
        // than the letter. The second number has a floor, so tiny text keeps a minimum sharpness.
        var edge = new Vector2(isOutline ? 0.5f - OutlineWidth / Typeface.FieldSpan : 0.49f, Math.Max(pixelsPerField, isOutline ? 3 : 1.5f));
        // Rounded down to whole symbols: 25 symbols half revealed show 12.
        for (int i = 0, shown = (int)(layout.Symbols.Count * label.Revealed); i < shown; i++)
        {
            var (symbol, position) = layout.Symbols[i];
            if (symbol.SpriteIndex < 0 && symbol.Character != ' ')
            {
                var glyph = atlas.GlyphOf(symbol.Character, label.IsBold);
                var corner = position + (glyph.Corner - new Vector2(0, isOutline ? OutlineDrop : 0)) * size;
                // A symbol's own colour replaces the label's but takes over its alpha, so coloured
                // words fade with the rest.
                Add(corner, glyph.Region.Size * size, glyph.Region, toCanvas, isOutline ? colour : symbol.Colour?.WithAlpha(colour.Alpha) ?? colour, edge);
            }
            else if (!isOutline && symbol.SpriteIndex >= 0 && symbol.SpriteIndex < label.InlineSprites.Count)
            {
                var side = new Vector2(size * InlineSpriteSize);
                // Inline sprites are centred in height on their position, and skip the outline
                // pass.
                Add(position - new Vector2(0, side.Y / 2), side, atlas[label.InlineSprites[symbol.SpriteIndex]],
                    toCanvas, Colour.White.WithAlpha(colour.Alpha));
            }
        }
    }

    /// <summary>
    /// Only the corner takes the translation. The sides are the transform's axes scaled by the
    /// size, so turned elements stay exact.
    /// </summary>
    private void Add(Vector2 corner, Vector2 size, Region region, in Matrix3x2 toCanvas, Colour colour, Vector2 edge = default) =>
        batch.Add(new(Vector2.Transform(corner, toCanvas), 0), new(toCanvas.X * size.X, 0),
            new(toCanvas.Y * size.Y, 0), region.UvMin, region.UvMax, colour, edge);

    private sealed record LaidOut(string Text, Vector2 Extent, float TextSize, TextLayout Layout);

    private readonly record struct Box(Vector2 Min, Vector2 Max)
    {
        public static Box Around(Vector2 extent, in Matrix3x2 toCanvas)
        {
            var centre = Vector2.Transform(extent / 2, toCanvas);
            // Half the upright box around a turned rectangle: 100 by 20 at a right angle gives
            // (20, 100) / 2 = (10, 50).
            var half = (Vector2.Abs(toCanvas.X * extent.X) + Vector2.Abs(toCanvas.Y * extent.Y)) / 2;
            return new(centre - half, centre + half);
        }

        public bool Touches(Box other) => Vector2.LessThanOrEqualAll(Min, other.Max) && Vector2.GreaterThanOrEqualAll(Max, other.Min);

        public Box Within(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
    }
}
