namespace MainGame.Lobby.Backdrops;

/// <summary>One of the places where the lobby can stand. Only the one that is switched on gets built.</summary>
public sealed class Backdrop(Atmosphere atmosphere, Action<Node> build) : Component
{
    protected override void OnCreate()
    {
        var place = new Node("Place");
        build(place);
        Node.Attach(place);
        Camera.Main.Atmosphere = atmosphere;
    }
}
