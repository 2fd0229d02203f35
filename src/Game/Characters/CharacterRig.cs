/*
 * Builds the node tree of a bot or a player. Assemble makes the shared part: a root with a body
 * node that carries the motor, model, emoji holder and marks. Player prepares its marker
 * beforehand and adds the camera point, trail and splash to the body afterwards.
 */
namespace MainGame.Characters;

/// <summary>Puts characters together. The root stays where it is and carries the mind; its first child is the body, which moves.</summary>
public static class CharacterRig
{
    private static readonly Vector3 NameAnchor = new(0, 1.15f, 0);
    private static readonly Vector3 EmojiSpot = new(0, 2.5f, 0);

    private static readonly Material MarkerLook =
        Material.Lamp with { Texture = Picture.Art("round/marker"), Blending = Blending.Alpha, DoubleSided = true };

    public static Node Bot(BaseAI brain) => Assemble("Bot", Tags.Bot, brain, brain.AIController, brain.trfEmojiHolder, new Node("Marks"));

    public static Node Player(ExamplePlayer input)
    {
        var marks = new Node("Marks");
        var marker = marks.Child("Marker");
        marker.Add(new Arrow());
        marker.Show(Shapes.Quad(new Vector2(0.62f)).Placed(Vector3.Up * 0.04f), MarkerLook);
        var root = Assemble("Player", Tags.Player, input, input.Character, input.trfEmojiHolder, marks);
        // Must follow Assemble, which sets the holder to 2.5. The marker's node peaks at 1.15 +
        // 1.5 + 0.2 = 2.85, and this puts the emoji at 3.2.
        input.trfEmojiHolder.LocalPosition += Vector3.Up * 0.7f; // Clear of the marker.
        input.Character.Node.Attach(input.Character.CameraFollowPoint).LocalPosition = Vector3.Up * 1.9f;
        input.Character.Node.Child("Trail").Add(input.trailParticle);
        input.Character.Node.Child("Splash").Add(input.Character.WaterSplash);
        return root;
    }

    private static Node Assemble(string name, string tag, Component mind, CharacterBody body, Node emojiHolder, Node marks)
    {
        var root = new Node(name) { Tag = tag };
        // The body must stay directly under the root: bots switch off their body's parent to leave
        // the scene.
        var node = root.Attach(new Node("Body") { Tag = tag, Layer = Layers.Characters });
        node.Add(body.Motor);
        node.Add(body);
        node.Attach(CharacterModel.Build());
        node.Attach(emojiHolder).LocalPosition = EmojiSpot;
        node.Attach(marks).LocalPosition = NameAnchor;
        marks.Child("Name").Add(new TextFollow());
        // Added once the model is in place below the root, since a bot's brain applies its skin
        // through this node when enabled.
        root.Add(mind);
        return root;
    }
}
