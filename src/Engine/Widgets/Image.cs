namespace MainGame.Engine.Widgets;

/// <summary>A widget that shows something, tinted by a colour.</summary>
public abstract class Graphic(string name) : Widget(name)
{
    public Color Color { get; set; } = Color.White;
}

/// <summary>How a picture meets a rectangle of another shape. A picture with a border is always sliced to fill it.</summary>
public enum ImageFit
{
    Contain,
    Stretch,
    Cover,
}

/// <summary>Shows a picture or, without one, its plain colour.</summary>
public sealed class Image(Picture? picture = null) : Graphic("Image")
{
    public Picture? Picture { get; set; } = picture;
    public ImageFit Fit { get; set; }

    /// <summary>The share that shows, from the left.</summary>
    public float FillAmount { get; set; } = 1;
}
