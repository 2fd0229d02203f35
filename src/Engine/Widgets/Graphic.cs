namespace MainGame.Engine.Widgets;

/// <summary>A widget that shows something, tinted by a colour.</summary>
public abstract class Graphic(string name) : Widget(name)
{
    public Color Color { get; set; } = Color.White;
}
