namespace MainGame.Engine.Widgets;

/// <summary>Behaviour on a widget. In a layout it stands for that widget.</summary>
public abstract class Control : Component, IWidget
{
    public Widget Widget => (Widget)Node;
}
