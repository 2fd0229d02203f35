/*
 * Walks a canvas from the root down and adds quads for its images and labels. Each widget's
 * transform and tint are combined with its parent's and passed on to its children, while the clip
 * is state on the batch that is narrowed for the children and put back afterwards. Images go
 * through one of three routes, plain, sliced or fitted, and all of them end in AddUpTo, which cuts
 * them at the fill line. Labels are laid out and painted by the text painter.
 */
using MainGame.Desktop.Art;
using MainGame.Desktop.Gpu;

namespace MainGame.Desktop.Rendering;

/// <summary>Turns a canvas into quads, parents under their children.</summary>
internal sealed class WidgetPainter(PictureSprites pictures, TextPainter text)
{
    public void Paint(QuadBatch quads, Canvas canvas) => Paint(quads, canvas, Matrix3x2.Identity, Color.White);

    /// <summary>
    /// The share is in fractions of the whole, which suits both rectangles and texture coordinates.
    /// From 10 with a width of 20, a share from 0.25 with a width of 0.5 gives 15 with a width of
    /// 10.
    /// </summary>
    private static Rect Part(Rect whole, Rect share) => new(whole.Min + whole.Size * share.Min, whole.Size * share.Size);

    /// <summary>Adds as much of a quad as lies left of a line.</summary>
    private static void AddUpTo(float right, QuadBatch quads, Sprite sprite, Rect rect, in Matrix4x4 placement, Color color)
    {
        // Cutting the picture and the rectangle by the same share keeps the image from being
        // squeezed: from 0 to 10 with the line at 4, both keep their left 0.4.
        var shown = new Rect(Vector2.Zero, new Vector2(Scalar.InverseLerp(rect.Min.X, rect.Max.X, right), 1));
        if (shown.Size.X > 0 && rect.Size.Y > 0)
            quads.Add(sprite with { Uv = Part(sprite.Uv, shown) }, Part(rect, shown), placement, color);
    }

    private void Paint(QuadBatch quads, Widget widget, Matrix3x2 parentToScreen, Color parentTint)
    {
        // The widget's own transform comes first, since these matrices apply from left to right.
        var toScreen = widget.ToParent * parentToScreen;
        var tint = parentTint * widget.Tint * Color.White.WithAlpha(widget.Alpha);
        // Returning here leaves out the whole subtree, as children are reached only through their
        // parent. A determinant of zero means the widget is squashed to no area.
        if (!widget.IsLive || tint.A <= 0 || toScreen.GetDeterminant() == 0)
            return;
        // An image with a fully transparent colour adds no quad, but its children are still
        // painted.
        if (widget is Image { Color.A: > 0 } image)
            PaintImage(quads, image, new Matrix4x4(toScreen), image.Color * tint);
        else if (widget is Label label)
            PaintLabel(quads, label, new Matrix4x4(Matrix3x2.CreateTranslation(label.LocalRect.Center) * toScreen), tint);

        // The widget itself is already painted, so its clip holds only for its children. Siblings
        // need the outer clip back afterwards.
        var outerClip = quads.Clip;
        if (widget.ClipsChildren)
            quads.Clip = widget.ScreenRect.ClippedTo(outerClip ?? widget.ScreenRect);
        for (var i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i] is Widget child)
                Paint(quads, child, toScreen, tint);
        }

        quads.Clip = outerClip;
    }

    private void PaintImage(QuadBatch quads, Image image, in Matrix4x4 placement, Color color)
    {
        var rect = image.LocalRect;
        var right = rect.Min.X + rect.Size.X * image.FillAmount;
        if (image.Picture is not { } picture)
        {
            AddUpTo(right, quads, default, rect, placement, color);
        }
        else if (picture is SvgPicture { Border: > 0 } sliced)
        {
            PaintSliced(quads, sliced, rect, right, placement, color);
        }
        else
        {
            var shape = pictures.SizeOf(picture);
            // For a 200 by 100 picture in a 100 by 100 rectangle the ratios are 0.5 and 1. Contain
            // gives 100 by 50. Cover gives 200 by 100, of which the middle half is shown.
            var ratio = rect.Size / shape;
            var size = image.Fit switch
            {
                ImageFit.Contain => shape * MathF.Min(ratio.X, ratio.Y),
                ImageFit.Cover => shape * MathF.Max(ratio.X, ratio.Y),
                _ => rect.Size,
            };
            var whole = new Rect(rect.Center - size / 2, size);
            var shown = whole.ClippedTo(rect);
            var sprite = pictures.Get(picture, size * Canvas.PixelsPerUnit);
            AddUpTo(right, quads, sprite with { Uv = Part(sprite.Uv, new Rect((shown.Min - whole.Min) / size, shown.Size / size)) }, shown, placement, color);
        }
    }

    private void PaintSliced(QuadBatch quads, SvgPicture picture, Rect rect, float right, in Matrix4x4 placement, Color color)
    {
        var shape = pictures.SizeOf(picture);
        // Rasterised at the picture's own size, not the rectangle's, because only the edges and
        // the middle stretch.
        var sprite = pictures.Get(picture, shape * Canvas.PixelsPerUnit);
        // The border shrinks to half the shorter side so that opposite corners never overlap: 20
        // becomes 15 in a rectangle 30 high.
        var border = new Vector2(MathF.Min(picture.Border, MathF.Min(rect.Size.X, rect.Size.Y) / 2));
        ReadOnlySpan<Vector2> edges = [rect.Min, rect.Min + border, rect.Max - border, rect.Max];
        // This uses the full border, so a shrunken corner shows its whole artwork scaled down, not
        // cropped.
        var inset = new Vector2(picture.Border) / shape;
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, inset, Vector2.One - inset, Vector2.One];
        // Cells run along each row: cell 5 is column 2, row 1.
        for (var cell = 0; cell < 9; cell++)
        {
            var (x, y) = (cell % 3, cell / 3);
            var share = Rect.Between(new Vector2(shares[x].X, shares[y].Y), new Vector2(shares[x + 1].X, shares[y + 1].Y));
            var part = Rect.Between(new Vector2(edges[x].X, edges[y].Y), new Vector2(edges[x + 1].X, edges[y + 1].Y));
            AddUpTo(right, quads, sprite with { Uv = Part(sprite.Uv, share) }, part, placement, color);
        }
    }

    private void PaintLabel(QuadBatch quads, Label label, in Matrix4x4 placement, Color tint)
    {
        var block = text.Lay(new TextRequest(label.Wording.Shown, label.Style.Size, label.Style.Heavy, label.Size, label.Align));
        text.Paint(quads, block, new TextPaint(label.Style, label.Color, tint, Canvas.PixelsPerUnit, label.Wording.Sprites), placement);
        if (label.Caret is { } caret)
            quads.Add(default, new Rect(block.CaretAt(caret) - new Vector2(1, 0.2f * block.Size), new Vector2(3, 1.1f * block.Size)), placement, label.Color * tint);
    }
}
