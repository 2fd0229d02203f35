namespace MainGame.Engine.Widgets;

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
